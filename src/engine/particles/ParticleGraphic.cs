namespace Pebblemoor.Engine;

/// <summary>Gives the particles of a system on a rect their turn in the interface's drawing order.</summary>
internal sealed class ParticleGraphic(ParticleSystem system) : Graphic
{
    public override void Paint(Sketch sketch)
    {
        var (sprite, area) = (ParticleSprites.Of(system.Shape), Rect.Rect);
        var unit = MathF.Abs(Node.WorldScale.X) * ParticleSprites.Size;
        foreach (ref readonly var particle in system.Particles)
        {
            // Scaled by the transform and not by the rectangle, so that every size is drawn from the same pixels.
            var center = Node.InverseTransformPoint(particle.Position);
            using var placed = sketch.Transform(
                Matrix3x2.CreateScale(particle.Size / unit)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(center.X - area.X, area.YMax - center.Y));
            sketch.Draw(sprite, Engine.Rect.Around(Vector2.Zero, sprite.Size), particle.Color);
        }
    }
}

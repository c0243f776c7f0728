namespace _GameCore.Modules.Boosters;

/// <summary>A veil with windows in it.</summary>
public abstract class HoleMask : Graphic
{
    /// <summary>Each is centre u, centre v, half width and half height, in shares of the rect from its lower left corner.</summary>
    public IReadOnlyList<Vector4> Holes { get; set; } = [];

    public override bool CatchesPointerAt(Vector2 local)
    {
        var area = Rect.Rect;
        var share = (local - area.Min) / area.Size;
        for (var i = 0; i < Holes.Count; i++)
        {
            if (Holes[i] is var hole && MathF.Abs(share.X - hole.X) <= hole.Z && MathF.Abs(share.Y - hole.Y) <= hole.W)
            {
                return false;
            }
        }

        return true;
    }
}

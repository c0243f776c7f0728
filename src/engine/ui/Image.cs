namespace Pebblemoor.Engine;

/// <summary>A sprite multiplied by a colour, or without a sprite the plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>While set, it is drawn in place of <see cref="Sprite"/>: a button's pressed or disabled look.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>Fits a sprite that is not stretchy inside the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; } = true;

    public override void Paint(Sketch sketch)
    {
        if (ShownSprite is not { } sprite)
        {
            sketch.Fill(sketch.Bounds, Color);
            return;
        }

        var fit = sketch.Size / sprite.Size;
        var size = PreserveAspect && !sprite.IsStretchy ? sprite.Size * Math.Min(fit.X, fit.Y) : sketch.Size;
        sketch.Draw(sprite, Engine.Rect.Around(sketch.Size / 2, size), Color);
    }
}

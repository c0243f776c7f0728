namespace Pebblemoor.Engine;

/// <summary>A sprite multiplied by a colour, or without a sprite the plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits a sprite that is not stretchy inside the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>The share of the width, from the left, that is shown.</summary>
    public float FillAmount { get; set; } = 1;

    public override void Paint(Sketch sketch)
    {
        if (FillAmount >= 1)
        {
            PaintWhole(sketch);
        }
        else if (FillAmount > 0)
        {
            using var shownPart = sketch.Clip(sketch.Bounds with { Width = sketch.Size.X * FillAmount });
            PaintWhole(sketch);
        }
    }

    private void PaintWhole(Sketch sketch)
    {
        if (Sprite is null)
        {
            sketch.Fill(sketch.Bounds, Color);
            return;
        }

        var fit = sketch.Size / Sprite.Size;
        var size = PreserveAspect && !Sprite.IsStretchy ? Sprite.Size * Math.Min(fit.X, fit.Y) : sketch.Size;
        sketch.Draw(Sprite, Engine.Rect.Around(sketch.Size / 2, size), Color);
    }
}

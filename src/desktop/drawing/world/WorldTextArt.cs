namespace Pebblemoor.Desktop;

/// <summary>All that decides the picture of a text in the world. The middle of its digits is the middle of the picture.</summary>
internal readonly record struct WorldTextArt(string Text, Color Fill, Color Outline, float OutlineWidth)
{
    public const float FontPixels = 96;

    private const float LineHeight = 1.25f;
    private const float DropShare = 0.5f;

    public Sprite ToSprite()
    {
        var margin = 2 * OutlineWidth;
        return new Sprite((Text.Sum(Font.Default.Advance) + margin) * FontPixels, (LineHeight + margin) * FontPixels, Paint);
    }

    private void Paint(Sketch sketch)
    {
        var (center, grow) = (sketch.Size / 2, OutlineWidth * FontPixels);
        if (grow > 0)
        {
            sketch.Text(Text, center.X, center.Y + grow * DropShare, FontPixels, Outline, grow);
            sketch.Text(Text, center.X, center.Y, FontPixels, Outline, grow);
        }

        sketch.Text(Text, center.X, center.Y, FontPixels, Fill);
    }
}

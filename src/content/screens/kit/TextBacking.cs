namespace Pebblemoor.Content;

/// <summary>A dark pill that hugs a label's letters and fades with them. Add it to the label's node before the label.</summary>
public sealed class TextBacking(Label label) : Graphic
{
    private static readonly Vector2 Margin = new(120, 52);

    public override void Paint(Sketch sketch)
    {
        if (label.Text.Length > 0 && label.Alpha > 0)
        {
            var size = Vector2.Min(label.PreferredSize, sketch.Size) + Margin;
            sketch.Draw(Surfaces.Pill, Engine.Rect.Around(sketch.Size / 2, size), Color.WithAlpha(label.Alpha));
        }
    }
}

namespace Pebblemoor.Content;

/// <summary>Paints the tutorial mask with a lit window around one holder.</summary>
public sealed class Spotlight(Func<Holder> target) : IMaskMaterial
{
    /// <summary>The share of the mask's opacity that is used, so that the rest of the board stays sunny.</summary>
    private const float Strength = 0.24f;
    private const float Margin = 26;
    private const float CornerRadius = 56;

    public void Paint(Sketch sketch, Color color)
    {
        if (Camera.Main is not { } camera || target().Node.Get<BoxCollider>() is not { } collider)
        {
            return;
        }

        var (first, second) = (OnSketch(collider.Bounds.Min), OnSketch(collider.Bounds.Max));
        var size = Vector2.Abs(second - first) + new Vector2(2 * Margin);
        var window = Shape.RoundRect(Rect.Around((first + second) / 2, size), CornerRadius);
        using (sketch.Clip(window, outside: true))
        {
            sketch.Fill(sketch.Bounds, Tone.Wood.Ink.WithAlpha(color.A * Strength));
        }

        sketch.Stroke(window, Palette.Sunshine.WithAlpha(color.A * 0.35f), 28);
        sketch.Stroke(window, Color.White.WithAlpha(color.A), 10);

        // The mask bleeds evenly beyond the view, and a sketch's y points down.
        Vector2 OnSketch(Vector3 world) => sketch.Size / 2 + (camera.WorldToScreenPoint(world).XY - Screen.Size / 2) * new Vector2(1, -1);
    }
}

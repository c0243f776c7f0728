namespace Pebblemoor.Content;

/// <summary>
/// The dusk that falls while a holder is chosen for a shuffle, with a pulsing window over each that can be. Only the windows let a
/// press through, so a dimmed button cannot be pressed and a press anywhere else just ends the choice.
/// </summary>
public sealed class ShuffleVeil : HoleMask
{
    private const float Darkness = 0.68f;
    private const float FadeSeconds = 0.15f;
    private const float PulsesPerSecond = 1.1f;
    private const float CornerRadius = 30;

    private float _age;

    public static ShuffleBoosterOverlay AddTo(RectNode layer)
    {
        var root = layer.Box("Shuffle overlay", At.Fill());
        var veil = root.Box("Veil", At.Fill()).Add(new ShuffleVeil { Bleed = Bleed.All, BlocksInput = true });
        var hint = veil.Rect.Card(Tone.Cream, At.Bottom(0, 138, 1124, 252)).PopsIn();
        hint.Icon(Icons.Shuffle, At.Left(150, 8, 160));
        hint.Paragraph("Tap a box to shuffle it", 62, At.Fill(260, 40, 50, 122), Tone.Blue.Shade);
        hint.Paragraph("or anywhere else to cancel", 42, At.Fill(260, 130, 50, 58));
        return root.Add(new ShuffleBoosterOverlay
        {
            overlayImage = veil,
            slotPaddingPixels = 50,
            verticalHolderYMultiplier = 0.98f,
            horizontalHolderXMultiplier = 0.85f,
        });
    }

    public override void Paint(Sketch sketch)
    {
        var pulse = (1 + MathF.Sin(_age * MathF.Tau * PulsesPerSecond)) / 2;
        var windows = Holes.Select(hole => Shape.RoundRect(Window(hole, sketch.Size), CornerRadius)).ToList();
        using var fade = sketch.Fade(MathEx.Clamp01(_age / FadeSeconds));
        Darken(sketch, windows, 0);
        foreach (var window in windows)
        {
            sketch.Stroke(window, Palette.Sunshine.WithAlpha(0.25f + 0.2f * pulse), 12 + 12 * pulse);
            sketch.Stroke(window, Tone.Gold.Light, 6);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _age = 0;
    }

    protected override void OnUpdate() => _age += Time.UnscaledDeltaTime;

    // One clip for each window, so that windows may overlap.
    private static void Darken(Sketch sketch, List<Shape> windows, int next)
    {
        if (next == windows.Count)
        {
            sketch.Fill(sketch.Bounds, Palette.Dim.WithAlpha(Darkness));
            return;
        }

        using var outside = sketch.Clip(windows[next], outside: true);
        Darken(sketch, windows, next + 1);
    }

    private Rect Window(Vector4 hole, Vector2 size)
    {
        var view = Rect.Size;
        return Engine.Rect.Around((size - view) / 2 + new Vector2(hole.X, 1 - hole.Y) * view, new Vector2(hole.Z, hole.W) * 2 * view);
    }
}

/*
 * Paints a circular opening that shrinks as Progress goes from 0 to 1, until Color covers the
 * window. AddTo puts the wipe on its own canvas and gives it to a CircleTransition. Paint derives
 * the ring from Progress and Smoothness alone, then lays the logo on top near the end.
 */
namespace Pebblemoor.Content;

/// <summary>The scene change: a ring like a road's kerb closes on the middle of the window, and the logo shows on the cover.</summary>
public sealed class IrisWipe : CircleWipe
{
    private const float RingWidth = 56;
    private const float ShadeWidthAtFullSmoothness = 400;
    private const float LogoFrom = 0.8f;

    public IrisWipe() => Bleed = Bleed.All;

    /// <summary>Adds the wipe on a canvas of its own, which is drawn above everything else.</summary>
    public static CircleTransition AddTo(Node parent)
    {
        var canvas = parent.AddChild(new RectNode("Wipe canvas"));
        canvas.Add(new SingletonCanvasHandler { canvas = canvas.Add(new Canvas { SortingLayer = SortingLayers.Wipe }) });
        var root = canvas.AddRect("Wipe");
        return root.Add(new CircleTransition { image = root.Add(new IrisWipe()), transitionColor = Tone.Blue.Shade });
    }

    public override void Paint(Sketch sketch)
    {
        if (Progress <= 0)
        {
            return;
        }

        var middle = sketch.Size / 2;
        var shade = ShadeWidthAtFullSmoothness * Smoothness;
        // At Progress 0 the radius exceeds the distance to a corner by the ring and its shade, so
        // both start out of sight; it shrinks evenly to 0.
        var outer = (1 - Progress) * (middle.Length() + RingWidth + shade);
        // A plain fill also keeps Stop from dividing by a radius near zero.
        if (outer < 1)
        {
            sketch.Fill(sketch.Bounds, Color);
        }
        else
        {
            // Turns a distance inwards from the rim into a share of the radius: with outer at 560,
            // the ring's 56 gives 0.9. Distances beyond the centre clamp to 0.
            float Stop(float inward) => MathEx.Clamp01(1 - inward / outer);
            var (ink, white, gold) = (Tone.Blue.Ink, Color.White, Tone.Gold.Body);
            // Seven colours pair with the seven stops below, in order from the centre; the gaps of
            // 3 units soften the ring's edges.
            var rings = Brush.Radial(middle.X, middle.Y, outer, ink.WithAlpha(0), ink.WithAlpha(0.4f), white, white, gold, gold, Color);
            sketch.Fill(sketch.Bounds, rings.WithStops(
                Stop(RingWidth + shade), Stop(RingWidth + 3), Stop(RingWidth), Stop(RingWidth / 2 + 3), Stop(RingWidth / 2), Stop(3), 1));
        }

        // Zero until Progress 0.8. At 0.9 it is 0.5, and squaring makes the logo's alpha 0.25, so
        // it comes in gently.
        var logo = MathEx.InverseLerp(LogoFrom, 1, Progress);
        if (logo > 0)
        {
            sketch.Draw(Light.Glow, Engine.Rect.Around(middle, new Vector2(Screen.Width)), Tone.Blue.Light.WithAlpha(0.7f * logo * logo));
            sketch.Draw(Logo.Sprite, Engine.Rect.Around(middle, Logo.Sprite.Size * 1.3f), Color.White.WithAlpha(logo * logo));
        }
    }
}

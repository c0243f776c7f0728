namespace Pebblemoor.Content;

public static partial class Kit
{
    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public static JapanSun Sunburst(this RectNode parent, Place place, Color? color = null)
    {
        var rays = parent.Icon(Light.Rays, place, color ?? Palette.Sunshine);
        rays.Spills = true;
        return rays.Node.Add(new JapanSun { image = rays });
    }

    public static Image Glow(this RectNode parent, Place place, Color? color = null)
    {
        var glow = parent.Plate(Light.Glow, place, color ?? Palette.Sunshine);
        glow.Spills = true;
        return glow;
    }

    /// <summary>Paper that bursts over the view each time it is shown, and then keeps drifting down.</summary>
    public static Confetti Confetti(this RectNode parent) => parent.Box("Confetti", At.Fill()).Add(new Confetti());

    /// <summary>A few stars that twinkle around the edge of the place.</summary>
    public static RectNode Twinkles(this RectNode parent, Place place)
    {
        const int count = 5;
        var root = parent.Box("Twinkles", place);
        for (var i = 0; i < count; i++)
        {
            var spot = Figures.Heading(40 + 360f * i / count) * root.Size * (i % 2 == 0 ? 0.46f : 0.36f);
            var star = root.Icon(Icons.Sparkle, At.Center(spot.X, spot.Y, i % 2 == 0 ? 44 : 32));
            star.Node.Add(new IdleMotion { Swell = 0.7f, Phase = i * 0.4f, PeriodSeconds = 1.8f });
        }

        return root;
    }

    /// <summary>Springs to its size each time it is shown.</summary>
    public static RectNode PopsIn(this RectNode rect, float delay = 0, float from = 0.72f)
    {
        rect.Add(new FeedbackPlayer(Feedback.Scale(rect, delay > 0 ? 0 : from, 1, 0.26f).After(delay)) { PlaysOnEnable = true });
        return rect;
    }

    /// <summary>Breathes, to draw the eye. For a button, give it the button's <c>Rect</c>.</summary>
    public static RectNode Pulses(this RectNode rect, float swell = 0.03f)
    {
        rect.Add(new IdleMotion { Swell = swell, PeriodSeconds = 1.3f });
        return rect;
    }

    public static RectNode Floats(this RectNode rect, float height = 10)
    {
        rect.Add(new IdleMotion { Drift = new Vector2(0, height), PeriodSeconds = 2.4f });
        return rect;
    }

    /// <summary>An open feedback for a full-screen panel; with <paramref name="fadeIn"/> false, a close feedback.</summary>
    public static FeedbackPlayer Fade(this CanvasGroup group, bool fadeIn = true, float seconds = 0.18f) =>
        group.Node.Add(new FeedbackPlayer(Feedback.Fade(group, fadeIn ? 0 : 1, fadeIn ? 1 : 0, seconds)));
}

namespace Pebblemoor.Content;

public static partial class Kit
{
    /// <summary>An amount on a dark pill, its icon over the left end; about 300 by 84.</summary>
    public static Counter Counter(this RectNode parent, Sprite icon, string amount, Place place)
    {
        var root = parent.Box("Counter", place);
        var height = root.Size.Y;
        root.Plate(Surfaces.Pill, At.Fill(height * 0.3f, 0, 0, 0));
        var label = root.Text(amount, height * 0.56f, At.Fill(height * 1.16f, 0, height * 0.26f, height * 0.06f));
        return new Counter(root, root.Icon(icon, At.Left(height * 0.46f, 0, height * 1.36f)), label);
    }

    /// <summary>A count or a short word on a ringed disc, or on a pill when the place is wide; about 72 high.</summary>
    public static Badge Badge(this RectNode parent, string text, Tone tone, Place place)
    {
        var root = parent.Plate(Surfaces.Badge(tone), place).Rect;
        var height = root.Size.Y;
        return new Badge(root, root.Text(text, height * 0.54f, At.Fill(height * 0.18f, 0, height * 0.18f, height * 0.07f), tone));
    }

    /// <summary>An empty meter from 0 to 1; about 70 high.</summary>
    public static CustomSlider ProgressBar(this RectNode parent, Tone tone, Place place)
    {
        const float inset = 11;
        var root = parent.Box("ProgressBar", place);
        root.Plate(Surfaces.Flat(root.Size.Y), At.Fill(), Tone.Navy.Ink);
        root.Plate(Surfaces.Hollow(Tone.Navy.Light, Tone.Navy.Body), At.Fill(5));
        var lane = root.Box("Lane", At.Fill(inset));
        var fill = lane.Plate(Surfaces.Bar(tone), At.Fill()).Rect;
        var bar = root.Add(new CustomSlider
        {
            Fill = fill,
            threshold = lane.Size.Y / Math.Max(lane.Size.X, lane.Size.Y),
            yFullScalePositionCurve = new Curve((0, 0), (0.4f, 0.75f), (1, 1)),
        });
        bar.value = 0;
        return bar;
    }
}

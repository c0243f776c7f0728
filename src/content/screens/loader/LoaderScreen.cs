namespace Pebblemoor.Content;

/// <summary>The first thing a player sees: the logo over a toy town with passing cars, and the loading bar.</summary>
public static class LoaderScreen
{
    /// <summary>Builds the screen and returns its bar.</summary>
    public static CustomSlider Build(RectNode parent)
    {
        var root = parent.Box("LoaderScreen", At.Fill());
        root.Backdrop(Townscape.Backdrop);
        root.Sunburst(At.Top(0, -560, Screen.Width), Color.White.WithAlpha(0.7f));
        root.Box("Traffic", At.Fill()).Add(new Traffic());
        root.Icon(Logo.Sprite, At.Top(0, -540, 1040, 728)).Rect.Floats(12);

        var bar = root.ProgressBar(Tone.Gold, At.Bottom(0, 240, 820, 84));

        // The car hides the fill's squashed start, and would be squashed itself if the fill shrank.
        bar.threshold = 0;
        bar.UpdateVisual();
        bar.Fill?.Icon(Icons.Car, At.Right(-30, 22, 160));
        root.Text("Loading...", 60, At.Bottom(0, 130, 600, 90), Tone.Green);
        return bar;
    }
}

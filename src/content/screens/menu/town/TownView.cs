/*
 * Paints the town from the scene time and the strip's position, and keeps nothing between paints.
 * Paint shifts the whole picture with the strip, then centres a Screen-sized space within the
 * sketch, in which Lane places the cars; the sails come last and pass over them.
 */
namespace Pebblemoor.Content;

/// <summary>The town behind the home page, as wide as the window, with its traffic and its windmill's sails.</summary>
public sealed class TownView : Graphic
{
    private const float CarSize = 104;
    private const float CarGap = 640;
    private const float SailDegreesPerSecond = 24;

    private static readonly Sprite[] Cars =
        [.. new[] { Tone.Gold, Tone.Sky, Tone.Pink, Tone.Orange, Tone.Purple }.Select(Icons.CarFromAboveIn)];

    private readonly RectNode _strip;

    public TownView(RectNode strip) => (_strip, Bleed) = (strip, Bleed.All);

    public override void Paint(Sketch sketch)
    {
        var slide = _strip.AnchoredPosition.X;
        if (MathF.Abs(slide) >= Screen.Width)
        {
            return;
        }

        using var slid = sketch.Transform(slide / Screen.Width * sketch.Size.X, 0);
        sketch.Draw(TownMap.Picture, sketch.Bounds);
        var margin = (sketch.Size - Screen.Size) / 2;
        using var view = sketch.Transform(margin.X, margin.Y);
        var seconds = (float)Time.SinceSceneLoad;
        Lane(sketch, seconds * 150, heading: 1);
        Lane(sketch, seconds * 118 + CarGap / 2, heading: -1);
        using var turned = sketch.Transform(TownMap.MillHub.X, TownMap.MillHub.Y, seconds * SailDegreesPerSecond);
        sketch.Draw(TownSights.Sails, 0, 0, TownSights.Sails.Size.X);
    }

    private static void Lane(Sketch sketch, float driven, int heading)
    {
        var reach = sketch.Size.X / 2 + CarSize;
        // Starts at the first car within reach. With reach 904 and driven 1000, i runs from -2 to
        // -1, giving -280 and 360. A car keeps its i, and so its colour, while it crosses.
        for (var i = (int)MathF.Ceiling((-reach - driven) / CarGap); driven + i * CarGap < reach; i++)
        {
            var x = Screen.Width / 2 + heading * (driven + i * CarGap);
            using var placed = sketch.Transform(x, TownRoad.StreetY + heading * TownRoad.Width / 4, heading * 90);
            // Abs is needed because i goes negative as time passes, and a negative remainder can't
            // index the array.
            sketch.Draw(Cars[Math.Abs(i + heading) % Cars.Length], 0, 0, CarSize);
        }
    }
}

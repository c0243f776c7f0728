/*
 * Works out the whole line of cars from the time since the scene loaded, so no car has state of
 * its own.
 */
namespace Pebblemoor.Content;

/// <summary>An endless line of cars on the road of the <see cref="Townscape"/>, as wide as the window.</summary>
public sealed class Traffic : Graphic
{
    private const float CarSize = 240;
    private const float Gap = 400;
    private const float UnitsPerSecond = 330;

    private static readonly Sprite[] Cars =
        [.. new[] { Tone.Blue, Tone.Gold, Tone.Pink, Tone.Green, Tone.Purple, Tone.Orange }.Select(Icons.CarIn)];

    public Traffic() => Bleed = Bleed.Sideways;

    public override void Paint(Sketch sketch)
    {
        var driven = (float)Time.SinceSceneLoad * UnitsPerSecond + sketch.Size.X / 2;
        // The first x lies from -400 to just under 0: driven at 1000 gives i = -3 and x = -200. A
        // car keeps its i as it moves, and with it its colour.
        for (var i = -(int)(driven / Gap) - 1; driven + i * Gap < sketch.Size.X + CarSize; i++)
        {
            var x = driven + i * Gap;
            var shadow = Engine.Rect.Around(new Vector2(x, Townscape.RoadY + 46), new Vector2(CarSize * 1.4f, 56));
            sketch.Draw(Light.Glow, shadow, Palette.Ink.WithAlpha(0.7f));
            // A C# remainder keeps its sign, so i = -1 must be wrapped to index 5.
            sketch.Draw(Cars[(i % Cars.Length + Cars.Length) % Cars.Length], x, Townscape.RoadY - 34 + 2.5f * MathF.Sin(x / 22), CarSize);
        }
    }
}

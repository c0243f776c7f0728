/*
 * Paints all scraps afresh from their index and one shared age, storing nothing per scrap;
 * enabling it resets the age and so replays the burst.
 */
namespace Pebblemoor.Content;

/// <summary>Scraps of paper that shoot up from both sides when it is shown, flutter down, and keep falling from above.</summary>
public sealed class Confetti : Graphic
{
    private const int Count = 110;
    private const float Drag = 2.6f;

    private static readonly Tone[] Tones = [Tone.Red, Tone.Gold, Tone.Green, Tone.Sky, Tone.Pink, Tone.Purple, Tone.Orange];

    private float _age;

    public Confetti() => Bleed = Bleed.All;

    public override void Paint(Sketch sketch)
    {
        var top = (sketch.Size.Y - Screen.Height) / 2;
        // Runs from 0 towards 1, fast at first: about 0.93 after one second.
        var flight = 1 - MathF.Exp(-Drag * _age);
        for (var i = 0; i < Count; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var x = sketch.Size.X / 2 + side * float.Lerp(640, float.Lerp(620, -200, Spread(i, 0.7549f)), flight);
            var fallen = float.Lerp(190, 340, Spread(i * i, 0.2361f)) * _age;
            var y = top + float.Lerp(1500, float.Lerp(-500, 1000, Spread(i, 0.382f)), flight) + fallen;
            var flutter = MathF.Sin(_age * float.Lerp(4, 9, Spread(i, 0.414f)) + i);
            // A scrap that gets 40 below the bottom edge re-enters 700 above the top, which keeps
            // the fall endless.
            var spot = new Vector2(x + 26 * MathF.Sin(_age * 2 + i), (y + 700) % (sketch.Size.Y + 740) - 700);

            using var placed = sketch.Transform(spot.X, spot.Y, i * 47 + _age * side * 110);
            var tone = Tones[i % Tones.Length];
            // Height swings between 3 and 19 as the scrap turns, and the sign of flutter picks
            // which face shows.
            var scrap = Engine.Rect.Around(Vector2.Zero, new Vector2(32, 3 + 16 * Math.Abs(flutter)));
            sketch.Fill(scrap, (flutter > 0 ? tone.Body : tone.Light) * Color);
        }
    }

    protected override void OnEnable() => _age = 0;

    /// <summary>
    /// Unscaled time keeps the paper falling while the game's time is stopped.
    /// </summary>
    protected override void OnUpdate() => _age += Time.UnscaledDeltaTime;

    /// <summary>An even scatter from 0 to 1 that leaves the game's random numbers alone.</summary>
    private static float Spread(int index, float step) => index * step % 1;
}

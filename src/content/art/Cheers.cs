/*
 * Builds one banner sprite per word, once, and shares them through a list. Each differs only in
 * its word and tone, drawn in painter's order: stars, plate, lettering, then twinkles on top.
 */
namespace Pebblemoor.Content;

/// <summary>The words of praise that pop up over a level as it finishes by itself.</summary>
public static class Cheers
{
    private const float Width = 600;
    private const float Height = 260;
    private const float FontSize = 84;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Cheer("Perfect!", Tone.Purple),
        Cheer("Sorted!", Tone.Blue),
        Cheer("Amazing!", Tone.Pink),
        Cheer("Brilliant!", Tone.Red),
    ];

    private static Sprite Cheer(string word, Tone tone) => new(Width, Height, s =>
    {
        // Moves the origin to the middle of the picture, so all that follows is measured from
        // there: the plate's -270 to 270 spans 30 to 570 before the tilt.
        using var tilt = s.Transform(Width / 2, Height / 2, -5);
        s.Draw(Icons.Star, -92, -72, 74);
        s.Draw(Icons.Star, 92, -72, 74);
        s.Draw(Icons.Star, 0, -86, 104);
        s.Solid(Shape.RoundRect(-270, -48, 540, 140, 70), Tone.White, 6, 5);
        s.Mould(Shape.RoundRect(-258, -37, 516, 116, 58), tone, 10);
        s.Text(word, 0, 23, FontSize, tone.Ink, grow: 8);
        s.Text(word, 0, 16, FontSize, tone.Ink, grow: 8);
        s.Text(word, 0, 16, FontSize, Brush.Linear(0, -16, 0, 48, Color.White, Tone.Gold.Light));
        s.Sparkle(-246, -46, 26);
        s.Sparkle(250, 84, 22);
    })
    { Margin = 20 };
}

/*
 * Paints the signs in code: a Sprite gets a canvas size and a callback that draws on it from back
 * to front, with y pointing down. Badge lays the disc shared by the count, tick and no-entry
 * signs, then hands the sketch to a callback for the symbol; Word letters the entries of Praise.
 * The signs held in static properties are made once, while CoverSign makes a new Sprite on each
 * call because it depends on the car's colour.
 */
namespace Pebblemoor.Content;

/// <summary>The flat signs that float over the board, 100 units to a world unit.</summary>
internal static class BoardSprites
{
    /// <summary>How far right of a cover sign's middle its count stands, in world units.</summary>
    public const float CoverCountOffset = 1.05f;

    /// <summary>Of a word of praise, in world units: even the widest one, popping, keeps clear of the next holder in a row.</summary>
    public static readonly Vector2 PraiseSize = new Vector2(WordWidth, WordHeight) * 0.65f / Screen.UnitsPerWorldUnit;

    /// <summary>
    /// Shared by Word's canvas and PraiseSize, so that praise keeps its proportions: 1100 by 340
    /// becomes 7.15 by 2.21 world units.
    /// </summary>
    private const float WordWidth = 1100;
    private const float WordHeight = 340;
    private const float Disc = 300;
    private const float Middle = Disc / 2;

    public static Sprite CountDisc { get; } = Badge(BoardColors.Ink.Lighter(0.12f), _ => { });

    public static Sprite Tick { get; } = Badge(BoardColors.Done, s =>
    {
        var tick = Shape.Path("M92 152L134 194L210 108");
        // The darker copy goes first and 9 units lower, so the white tick on top looks raised.
        s.Stroke(tick.Offset(0, 9), BoardColors.Done.Darker(0.3f), 40);
        s.Stroke(tick, Color.White, 40);
    });

    public static Sprite NoEntry { get; } = Badge(BoardColors.Warning, s => s.Fill(Shape.RoundRect(72, 126, 156, 48, 14), Color.White));

    public static Sprite CapacityPill { get; } = new(610, 280, s =>
    {
        s.Fill(Shape.RoundRect(4, 26, 602, 252, 126), BoardColors.Ink.WithAlpha(0.25f));
        s.Fill(Shape.RoundRect(4, 12, 602, 252, 126), Color.White);
        s.Fill(Shape.RoundRect(22, 30, 566, 216, 108), Brush.Vertical(s.Bounds, BoardColors.Ink.Lighter(0.16f), BoardColors.Ink));
    });

    public static Sprite Halo { get; } = new(440, 440, s =>
        s.Fill(Shape.Circle(220, 220, 220), Brush.Radial(220, 220, 220, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0))));

    public static IReadOnlyList<Sprite> Praise { get; } =
    [
        Word("Nice!", 0xffe966, 0xffa51f),
        Word("Great!", 0xb8f77a, 0x45c230),
        Word("Super!", 0xb0f1ff, 0x35a9f7),
        Word("Parked!", 0xffd6ec, 0xff6fb9),
        Word("Wow!", 0xf0dcff, 0xbd83fa),
    ];

    /// <summary>The colour to complete, as a disc with its roof mark, beside room for the count.</summary>
    public static Sprite CoverSign(CarColor color) => new(480, 280, s =>
    {
        s.Fill(Shape.RoundRect(6, 20, 468, 256, 128), BoardColors.Ink.WithAlpha(0.3f));
        s.Fill(Shape.RoundRect(6, 8, 468, 256, 128), Color.White);
        s.Fill(Shape.RoundRect(20, 22, 440, 228, 114), BoardColors.Ink.Lighter(0.08f));
        // The disc ends at x 230 and the dark pill at 460. The count belongs halfway, at 345,
        // which is CoverCountOffset's 105 units right of the middle at 240.
        s.Fill(Shape.Circle(134, 136, 96), color.Color);
        foreach (var outline in color.Mark)
        {
            // Mark points have y upwards, hence the -60: (0.5, 0.5) lands at (164, 106).
            s.Fill(Shape.Polygon(outline.Select(point => new Vector2(134, 136) + point * new Vector2(60, -60))), color.MarkColor);
        }
    });

    private static Sprite Badge(Color color, Action<Sketch> drawSign) => new(Disc, Disc, s =>
    {
        // The shadow reaches down to 150 + 10 + 138 = 298, just inside the 300 canvas.
        s.Fill(Shape.Circle(Middle, Middle + 10, 138), BoardColors.Ink.WithAlpha(0.3f));
        s.Fill(Shape.Circle(Middle, Middle, 138), Color.White);
        s.Fill(Shape.Circle(Middle, Middle, 116), Brush.Vertical(s.Bounds, color.Lighter(0.2f), color.Darker(0.14f)));
        drawSign(s);
    });

    private static Sprite Word(string word, int top, int bottom) => new(WordWidth, WordHeight, s =>
    {
        const float size = 230;
        var middle = s.Size / 2;
        // The white rim sits halfway between the two ink layers at 0 and 12, so it shows evenly
        // above and below them.
        s.Text(word, middle.X, middle.Y + 6, size, Color.White, grow: 46);
        s.Text(word, middle.X, middle.Y + 12, size, BoardColors.Ink, grow: 26);
        s.Text(word, middle.X, middle.Y, size, BoardColors.Ink, grow: 26);
        s.Text(word, middle.X, middle.Y, size, Brush.Linear(0, middle.Y - 90, 0, middle.Y + 60, Color.Hex(top), Color.Hex(bottom)));
    });
}

/*
 * Draws the mill, pine, bush, fence, field and pond on a Sketch that the caller passes in. Each
 * method moves the origin to x, y with a transform that is undone on return, then paints from back
 * to front in local units with y growing downwards, so the order of the calls decides what covers
 * what. The sails are a separate sprite because TownView turns them, while Mill draws only the
 * still tower behind them.
 */
namespace Pebblemoor.Content;

/// <summary>The things that stand about the town, beside its houses and trees. Most are placed by their foot.</summary>
public static class TownSights
{
    private static readonly Tone Needles = new(Color.Hex(0x5fd18a), Color.Hex(0x23a065), Color.Hex(0x177a52), Color.Hex(0x12523c));
    private static readonly Tone Leaves = new(Color.Hex(0x9be86e), Color.Hex(0x50bf4c), Color.Hex(0x2f9644), Color.Hex(0x1a6038));
    private static readonly Color Shadow = Tone.Green.Ink.WithAlpha(0.2f);

    /// <summary>
    /// The hub is at the exact middle, 125 of 250, so the sprite can turn about its centre without
    /// wobbling. The arms reach 118 out, which leaves 7 spare for the outline.
    /// </summary>
    public static Sprite Sails { get; } = new(250, 250, s =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Released at the end of each pass, so the turns don't add up: the arms stand at 0,
            // 90, 180 and 270 degrees.
            using var turned = s.Transform(125, 125, 90 * i);
            s.Solid(Shape.RoundRect(0, -114, 38, 84, 6), Tone.White with { Ink = Tone.Wood.Ink }, 4, 3.5f);
            s.Line("M4 -86H35M4 -58H35", Tone.White.Shade, 3.5f);
            s.Solid(Shape.RoundRect(-5, -118, 10, 118, 5), Tone.Wood, 2, 3);
        }

        s.Solid(Shape.Circle(125, 125, 14), Tone.Gold, 4);
    });

    /// <summary>Placed by the hub of its <see cref="Sails"/>.</summary>
    public static void Mill(Sketch s, float x, float y)
    {
        using var placed = s.Transform(x, y);
        s.Fill(Shape.Ellipse(8, 176, 88, 14), Shadow);
        s.Solid(Figures.Rounded(12, -64, 176, -42, 6, 42, 6, 64, 176), Tone.Cream, 8, 4);
        s.Solid(Shape.Path("M-54 18Q-50 -48 0 -52Q50 -48 54 18Z"), Tone.Red, 9, 4);
        s.Solid(Shape.Path("M-20 176V136A20 20 0 0 1 20 136V176Z"), Tone.Wood, 4);
        s.Solid(Shape.Circle(0, 72, 14), Tone.Sky with { Ink = Tone.Cream.Ink }, 3);
    }

    public static void Pine(Sketch s, float x, float y, float scale)
    {
        using var placed = s.Transform(x, y, 0, scale);
        s.Fill(Shape.Ellipse(6, 0, 44, 10), Shadow);
        s.Solid(Shape.RoundRect(-9, -36, 18, 36, 6), Tone.Wood);
        // The tiers go from the lowest up, and each next one covers the tip of the one before: the
        // first tip is at -112, the second skirt at -66.
        s.Solid(Figures.Rounded(16, -60, -24, 0, -112, 60, -24), Needles, 10, 4);
        s.Solid(Figures.Rounded(14, -48, -66, 0, -140, 48, -66), Needles, 9, 4);
        s.Solid(Figures.Rounded(12, -36, -106, 0, -168, 36, -106), Needles, 8, 4);
    }

    public static void Bush(Sketch s, float x, float y, float scale)
    {
        using var placed = s.Transform(x, y, 0, scale);
        s.Fill(Shape.Ellipse(5, 0, 58, 10), Shadow);
        s.Solid(Shape.Path("M-34 0A21 21 0 0 1 -30 -42A31 31 0 0 1 28 -44A22 22 0 0 1 34 0Z"), Leaves, 9, 4);
        foreach (var (berryX, berryY) in (ReadOnlySpan<(float, float)>)[(-28, -22), (0, -42), (8, -20), (33, -26)])
        {
            s.Fill(Shape.Circle(berryX, berryY, 5.5f), Tone.Pink.Light);
        }
    }

    public static void Fence(Sketch s, float x, float y, int posts)
    {
        const float gap = 34;
        var paint = Tone.White with { Ink = Tone.Cream.Ink };
        using var placed = s.Transform(x, y);
        // The rail sticks out 10 past the outer posts, which are 18 wide: four posts give a rail
        // from -10 to 130, with the last post at 102 to 120. Pass at least one post, as the rail
        // is drawn even for none.
        s.Solid(Shape.RoundRect(-10, -32, (posts - 1) * gap + 38, 11, 4), paint, 3, 2.5f);
        for (var i = 0; i < posts; i++)
        {
            using var post = s.Transform(i * gap, 0);
            s.Solid(Figures.Rounded(4, 0, 0, 0, -44, 9, -57, 18, -44, 18, 0), paint, 4, 2.5f);
        }
    }

    /// <summary>Rows of cabbages and pumpkins, placed by the top left corner.</summary>
    public static void Field(Sketch s, float x, float y, float width, float height)
    {
        const float gap = 38;
        using var placed = s.Transform(x, y);
        s.Solid(Shape.RoundRect(0, 0, width, height, 24), Tone.Wood with { Ink = Tone.Wood.Shade, Body = Color.Hex(0xc98545) }, 8, 3);
        for (var row = 0; row < 3; row++)
        {
            var rowY = height * (0.22f + 0.26f * row);
            s.Stroke(Shape.Line(22, rowY + 7, width - 22, rowY + 7), Tone.Wood.Shade.WithAlpha(0.5f), 12);
            // Half of what is left over goes to each side, so the plants stay centred. A width of
            // 200 leaves 10, so they stand at 43, 81, 119 and 157, with 43 free at the right too.
            for (var plantX = (width % gap + gap * 2) / 2; plantX < width - gap / 2; plantX += gap)
            {
                s.Solid(Shape.Ellipse(plantX, rowY, 12, 10), row == 1 ? Tone.Orange : Leaves, 4, 2.2f);
            }
        }
    }

    /// <summary>A pond with a duck, placed by its middle.</summary>
    public static void Pond(Sketch s, float x, float y)
    {
        using var placed = s.Transform(x, y);
        var water = Shape.Path(
            "M-170 10C-180 -60 -90 -88 -10 -74C50 -64 90 -84 150 -66C215 -44 205 40 140 56C80 70 50 100 -40 96C-120 92 -164 56 -170 10Z");
        // Strokes straddle the outline and the water then covers their inner half, so the bank
        // shows 17 wide, the outer 4 of it darker.
        s.Stroke(water, Tone.Cream.Shade, 34);
        s.Stroke(water, Tone.Cream.Body, 26);
        s.Fill(water, Tone.Sky.Shade);
        // The same shape, 12 lower and clipped to the pond, leaves a darker strip of water under
        // the upper bank.
        using (s.Clip(water))
        using (s.Transform(0, 12))
        {
            s.Fill(water, water.Down(Tone.Sky.Body, Color.Hex(0x86e4ff)));
        }

        s.Glint("M-128 -8H-84M-104 14H-74M70 -34H128M-20 66H34", 7, 0.6f);
        s.Solid(Shape.Ellipse(128, 14, 24, 14), Leaves, 4, 2.5f);
        s.Solid(Shape.Ellipse(-86, 54, 20, 11), Leaves, 4, 2.5f);
        s.Fill(Shape.Ellipse(4, 26, 58, 13), Color.White.WithAlpha(0.45f));
        // The beak goes before the body, so that the head covers its root.
        s.Solid(Shape.Ellipse(44, -28, 14, 7), Tone.Orange, 3, 2.5f);
        s.Solid(Shape.Path("M-42 -16Q-26 -4 -2 -10A22 22 0 1 1 32 -14Q48 26 0 26Q-44 26 -42 -16Z"),
            Tone.Gold with { Body = Color.Hex(0xffd93a) }, 6, 3);
        s.Line("M-18 4Q-4 16 12 4", Tone.Gold.Shade, 4);
        s.Fill(Shape.Circle(21, -33, 3.6f), Palette.Ink);
    }
}

/*
 * Paints a backdrop that fits any window by repeating one town tile to both sides of the centred
 * portrait view. Sky and grass fill the whole window first; each tile then adds its clouds and,
 * clipped to its own width, the hills, houses, lawn and road. Trees, houses and flowers are drawn
 * by helpers that take a position, so other pictures can use them too.
 */
namespace Pebblemoor.Content;

/// <summary>The sunny toy town of the loader: a strip of hills, houses and road that repeats sideways.</summary>
public static class Townscape
{
    /// <summary>From the top of the portrait view down to the middle of the road.</summary>
    public const float RoadY = TownY + RoadDepth;

    /// <summary>
    /// The distance after which the strip repeats. Hills and lawn have the same height at x 0 and
    /// at x 1152, and must keep it, or a step appears at each seam.
    /// </summary>
    private const float Width = 1152;
    private const float TownY = 990;
    /// <summary>
    /// Measured from the top of the town, not of the view; added to TownY it puts the middle of the
    /// road at 1550.
    /// </summary>
    private const float RoadDepth = 560;

    /// <summary>Sky, town and lawn for a window of any shape, with the portrait view in its middle.</summary>
    public static Sprite Backdrop { get; } = Sprite.Stretchy(s =>
    {
        // Half the spare room on each axis, which is where the portrait view's top left corner
        // falls in the window.
        var view = (s.Size - Screen.Size) / 2;
        s.Fill(s.Bounds, Brush.Linear(0, view.Y, 0, view.Y + TownY + 250, Palette.Sky, Color.Hex(0x86d5ff), Color.Hex(0xdcf6ff)));
        // Begins behind the road and keeps the window's full height, so it reaches the bottom
        // edge. The lawn ends in the same green, which hides where its path stops.
        s.Fill(s.Bounds with { Y = view.Y + RoadY }, Palette.Grass);
        // Tiles needed on each side: none when there is no spare width, one for 200 units, two for
        // 1200.
        var each = (int)MathF.Ceiling(view.X / Width);
        for (var i = -each; i <= each; i++)
        {
            using var tile = s.Transform(view.X + i * Width, view.Y);
            // The middle tile has cloud heights of its own; the side tiles share another set.
            Cloud(s, 20, i == 0 ? 50 : 260, 1);
            Cloud(s, 810, i == 0 ? 880 : 620, 1.05f);
            Cloud(s, i == 0 ? 50 : 420, i == 0 ? 910 : 470, 0.7f);
            using var town = s.Transform(0, TownY);
            // Shapes run 20 units past the tile, and this trims them to 4, enough overlap to keep
            // a hairline gap from opening between neighbours.
            using var own = s.Clip(new Rect(-4, 0, Width + 8, Screen.Height));
            Town(s);
        }
    });

    private static void Cloud(Sketch s, float x, float y, float scale)
    {
        using var placed = s.Transform(x, y, 0, scale);
        var cloud = Shape.Path("M50 136A42 42 0 0 1 52 52A30 30 0 0 1 84 44A62 62 0 0 1 196 46A40 40 0 0 1 250 66A35 35 0 0 1 258 136Z");
        s.Mould(cloud, Tone.White with { Body = Color.White, Shade = Color.Hex(0xd6ebff) }, 16);
    }

    /// <summary>
    /// Works from back to front: far hills, near hills, lawn, houses, road, then the plants on the
    /// grass. Moving a step changes what hides what.
    /// </summary>
    private static void Town(Sketch s)
    {
        Hill(s, "M-20 150H0C150 150 170 30 340 30S560 170 700 170S850 70 960 70S1070 150 1152 150H1172V700H-20Z", 0x9fe0c0, 0x86d3a0);
        Hill(s, "M-20 220H0C120 220 200 290 380 290S680 170 850 170S1040 220 1152 220H1172V700H-20Z", 0xa5e880, 0x7ccb62);
        Tree(s, 905, 215, 0.55f);
        Tree(s, 965, 235, 0.42f);
        Tree(s, 130, 275, 0.5f);
        var lawn = Shape.Path("M-20 380H0C200 380 360 350 576 350S950 380 1152 380H1172V720H-20Z");
        s.Fill(lawn, lawn.Down(Color.Hex(0xaeea88), Palette.Grass, Palette.Grass));

        Tree(s, 75, 455, 1);
        House(s, 250, 452, 1, Tone.Red, Tone.Cream);
        House(s, 590, 440, 1.2f, Tone.Blue, Tone.White with { Ink = Tone.Cream.Ink });
        Tree(s, 415, 462, 0.8f);
        Tree(s, 770, 460, 0.9f);
        House(s, 925, 452, 0.92f, Tone.Orange, Tone.Cream);
        Tree(s, 1080, 462, 0.75f);
        Road(s);
        (float, float)[] tufts = [(90, 730), (330, 705), (700, 720), (1060, 745), (70, 930), (1090, 900), (230, 1000), (900, 990)];
        foreach (var (x, y) in tufts)
        {
            using var tuft = s.Transform(x, y);
            s.Line("M-12 0L-19 -17M0 0V-25M12 0L19 -17", Palette.Grass.Darker(0.13f), 6);
        }

        Flower(s, 190, 722, Tone.White);
        Flower(s, 520, 700, Tone.Pink);
        Flower(s, 930, 712, Tone.White);
        Flower(s, 1040, 1000, Tone.Pink);
        Flower(s, 80, 840, Tone.Pink);
        Flower(s, 330, 965, Tone.White);
    }

    /// <summary>
    /// Five petals 72 degrees apart, the first pointing straight up; the gold disc comes last to
    /// cover their inner edges.
    /// </summary>
    public static void Flower(Sketch s, float x, float y, Tone petals)
    {
        for (var i = 0; i < 5; i++)
        {
            var petal = new Vector2(x, y) + Figures.Heading(72 * i) * 12;
            s.Fill(Shape.Circle(petal.X, petal.Y, 9), petals.Light);
        }

        s.Fill(Shape.Circle(x, y, 7), Tone.Gold.Body);
    }

    /// <summary>
    /// The gradient is fixed to the strip rather than to the path, so a hill's colour at a given
    /// height doesn't change with its outline.
    /// </summary>
    private static void Hill(Sketch s, string path, int top, int foot) =>
        s.Fill(Shape.Path(path), Brush.Linear(0, 60, 0, 400, Color.Hex(top), Color.Hex(foot)));

    /// <summary>
    /// The point given is the foot of the trunk, so scaling keeps the tree standing on the ground.
    /// </summary>
    public static void Tree(Sketch s, float x, float y, float scale)
    {
        var leaves = new Tone(Color.Hex(0x86e06a), Color.Hex(0x3db655), Color.Hex(0x258c48), Color.Hex(0x1a6038));
        using var placed = s.Transform(x, y, 0, scale);
        s.Fill(Shape.Ellipse(6, 0, 48, 11), leaves.Ink.WithAlpha(0.2f));
        s.Solid(Shape.RoundRect(-10, -60, 20, 60, 7), Tone.Wood);
        s.Solid(Shape.Path("M-26 -48A32 32 0 0 1 -42 -106A43 43 0 0 1 42 -106A32 32 0 0 1 26 -48Q0 -38 -26 -48Z"), leaves, 14, 4);
        s.Glint("M-27 -116Q-20 -130 -6 -132", 7, 0.45f);
    }

    /// <summary>
    /// Placed by the middle of its base line, and stacked so that each part hides the cut end of
    /// the one before: the roof covers the foot of the chimney and the top of the wall.
    /// </summary>
    public static void House(Sketch s, float x, float y, float scale, Tone roof, Tone wall)
    {
        using var placed = s.Transform(x, y, 0, scale);
        s.Fill(Shape.Ellipse(8, 0, 108, 14), Tone.Green.Ink.WithAlpha(0.2f));
        s.Solid(Shape.RoundRect(36, -212, 26, 70, 5), Tone.Wood, 5, 4);
        s.Solid(Shape.RoundRect(-78, -126, 156, 126, 10), wall, 8, 4);
        // 212 units wide over a wall of 156, so the eaves stand out 28 on each side.
        s.Solid(Figures.Rounded(18, -106, -104, -58, -192, 58, -192, 106, -104), roof, 12, 4);
        s.Line("M-62 -162H62M-76 -137H76", roof.Shade.WithAlpha(0.45f), 4);
        s.Solid(Shape.Path("M-54 0V-52A21 21 0 0 1 -12 -52V0Z"), roof, 4);
        s.Fill(Shape.Circle(-21, -32, 3.5f), Tone.Gold.Light);
        s.Solid(Shape.RoundRect(10, -78, 48, 44, 8), Tone.Sky with { Ink = wall.Ink }, 4);
        s.Line("M34 -76V-36M12 -56H56", Color.White, 4);
    }

    private static void Road(Sketch s)
    {
        const float half = 76;
        const float dash = 144;
        // The shaded slab is 12 units taller than the white one on top of it, which leaves a lip
        // below the near kerb.
        s.Fill(Shape.RoundRect(-20, RoadDepth - half - 14, Width + 40, 2 * half + 40, 0), Tone.White.Shade);
        s.Fill(Shape.RoundRect(-20, RoadDepth - half - 14, Width + 40, 2 * half + 28, 0), Color.White);
        var tarmac = Shape.RoundRect(-20, RoadDepth - half, Width + 40, 2 * half, 0);
        s.Fill(tarmac, tarmac.Down(Palette.Road.Darker(0.14f), Palette.Road, Palette.Road));
        // Starts a quarter step in, so the pattern carries on across tiles: the eighth dash ends
        // at 1116, and the 36 units left plus the next tile's 36 make the usual gap of 72.
        for (var x = dash / 4; x < Width; x += dash)
        {
            s.Fill(Shape.RoundRect(x, RoadDepth - 5, dash / 2, 10, 5), Color.White);
        }
    }
}

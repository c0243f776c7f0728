/*
 * Draws the coin and six growing piles of money built from it. Each pile starts with its ground
 * shadow and then paints from back to front, combining three helpers: single coins stamped at any
 * size and angle, upright stacks, and mounds that fill a container. A container is painted in two
 * goes, its inside before the mound and its front after it, so the coins seem to sit in it. The
 * piles are listed from smallest to largest, and that order is all that tells them apart in the
 * list.
 */
namespace Pebblemoor.Content;

public static partial class Icons
{
    public static Sprite Coin { get; } = Icon(DrawCoin);

    /// <summary>Six amounts of money, from a few coins to a full chest.</summary>
    public static IReadOnlyList<Sprite> CoinPiles { get; } =
        [Icon(DrawFewCoins), Icon(DrawCoinStacks), Icon(DrawCoinHeap), Icon(DrawCoinSack), Icon(DrawCoinBarrel), Icon(DrawCoinChest)];

    public static void DrawCoin(Sketch s)
    {
        var gold = Tone.Gold;
        var edge = Shape.Circle(50, 53, 43);
        var face = Shape.Circle(50, 47.5f, 43);
        // Both outlines come before both fills. The fills then cover the inner half of each
        // stroke, leaving 3.5 units of ink around the whole coin and none between the face and the
        // rim below it. The result spans y 1 to 99.5, nearly the full square.
        s.Stroke(edge, gold.Ink, 7);
        s.Stroke(face, gold.Ink, 7);
        s.Fill(edge, gold.Shade);
        s.Fill(face, face.Down(Color.Hex(0xfff7a8), Color.Hex(0xffd62e), Color.Hex(0xffbf1f)));
        var well = Shape.Circle(50, 47.5f, 32);
        // The sunken well is made of offset circles. This pale one ends 2 units below the well and
        // shows there as a lit lip; the clipped one, set 4 units lower than the well, leaves a
        // dark crescent at the top. Without the clip it would spill over the lip.
        s.Fill(Shape.Circle(50, 49, 32.5f), Color.Hex(0xfff1a0));
        s.Fill(well, gold.Shade);
        using (s.Clip(well))
        {
            s.Fill(Shape.Circle(50, 51.5f, 32), well.Down(Color.Hex(0xf9a312), gold.Body));
        }

        s.Fill(Figures.Star(50, 53, 28, 14, rounding: 5), Color.Hex(0xd9740a));
        var star = Figures.Star(50, 49.5f, 28, 14, rounding: 5);
        s.Fill(star, star.Down(Color.Hex(0xfffde0), gold.Light));
        s.Glint("M15.5 33A37.5 37.5 0 0 1 33 14", 4.2f, 0.9f);
    }

    /// <summary>Coins lying on one another, the lowest centred on the point.</summary>
    private static void DrawStack(Sketch s, float x, float y, int coins, float scale = 1)
    {
        var gold = Tone.Gold;
        // This is the outline of the whole coin, upper arc included, so stroking it once also
        // outlines the top.
        var side = Shape.Path("M-17 0A17 8 0 0 1 17 0V6A17 8 0 0 1 -17 6Z");
        var top = Shape.Ellipse(0, 0, 17, 8);
        using var placed = s.Transform(x, y, 0, scale);
        for (var i = 0; i < coins; i++)
        {
            // Nested in the placement above, so the step of 7 is scaled too: eight coins at y 62
            // and scale 0.95 put the last at about 15. The sideways shift cycles through -1, 0 and
            // 1 to make the stack uneven. Coins go from the bottom up, each covering part of the
            // one below.
            using var lifted = s.Transform(i % 3 - 1, -7 * i);
            s.Stroke(side, gold.Ink, 3.2f);
            s.Fill(side, Brush.Linear(-17, 0, 17, 0, gold.Body, gold.Light, gold.Body, gold.Shade, gold.Shade));
            s.Fill(top, top.Down(Color.Hex(0xfff7a8), Color.Hex(0xffd62e)));
            s.Fill(Shape.Ellipse(0, 0, 11.5f, 4.9f), gold.Shade);
            s.Fill(Shape.Ellipse(0, 0.9f, 10.8f, 4.1f), gold.Body);
        }
    }

    private static void DrawGroundShadow(Sketch s, float halfWidth) =>
        s.Fill(Shape.Ellipse(50, 89, halfWidth, 8), Tone.Gold.Ink.WithAlpha(0.2f));

    /// <summary>A mound of coins whose top is at the point.</summary>
    private static void DrawMound(Sketch s, float x, float y, float scale)
    {
        using var placed = s.Transform(x, y, 0, scale);
        (float X, float Y, float Degrees)[] coins =
            [(1, 10, 8), (-14, 17, -20), (16, 18, 25), (-25, 28, -35), (26, 29, 10), (-8, 28, 12), (9, 29, -14)];
        // The upper coins come first, so the lower rows overlap them. The lowest reach about 41
        // units below the point before scaling, and the caller has to paint the container's front
        // afterwards to hide their lower edge.
        foreach (var coin in coins)
        {
            s.Stamp(DrawCoin, coin.X, coin.Y, 25, coin.Degrees);
        }
    }

    private static void DrawFewCoins(Sketch s)
    {
        DrawGroundShadow(s, 36);
        s.Stamp(DrawCoin, 27, 65, 48, -16);
        s.Stamp(DrawCoin, 73, 65, 48, 16);
        s.Stamp(DrawCoin, 50, 56, 66);
        s.Sparkle(78, 28, 9);
    }

    private static void DrawCoinStacks(Sketch s)
    {
        DrawGroundShadow(s, 42);
        DrawStack(s, 60, 68, 6, 1.1f);
        DrawStack(s, 30, 76, 4, 1.1f);
        s.Stamp(DrawCoin, 67, 72, 44, 12);
        s.Sparkle(25, 30, 9);
    }

    private static void DrawCoinHeap(Sketch s)
    {
        // Stacks are painted in order of rising y, so that the nearer ones cover those behind.
        DrawGroundShadow(s, 48);
        DrawStack(s, 50, 62, 8, 0.95f);
        DrawStack(s, 24, 70, 5, 0.95f);
        DrawStack(s, 77, 71, 6, 0.95f);
        DrawStack(s, 21, 81, 2, 0.95f);
        DrawStack(s, 79, 82, 2, 0.95f);
        s.Stamp(DrawCoin, 50, 74, 44, -8);
        s.Sparkle(19, 20, 9);
        s.Sparkle(85, 16, 6);
    }

    private static void DrawCoinSack(Sketch s)
    {
        var cloth = Tone.Red;
        DrawGroundShadow(s, 46);
        // Darkened tones make this ellipse the inside of the sack, seen behind the mound.
        s.Solid(Shape.Ellipse(50, 29, 27, 8), cloth with { Light = cloth.Ink, Body = cloth.Shade }, 1, 2.2f);
        DrawMound(s, 50, 5, 0.74f);
        s.Solid(Shape.Path("M34 43C18 51 11 66 14 78C17 90 32 92 50 92C68 92 83 90 86 78C89 66 82 51 66 43Z"), cloth, 7, 2.2f);
        s.Solid(
            Shape.Path(
                "M21 29C27 27 30 33 37 31C43 29 45 34 51 33C58 32 59 29 65 31"
                + "C71 33 74 27 79 29C80 35 72 41 66 45H34C28 41 20 35 21 29Z"),
            cloth, 4, 2.2f);
        s.Solid(Shape.RoundRect(30, 42, 40, 6.5f, 3.2f), Tone.Cream, 2, 1.8f);
        s.Mould(Figures.Star(50, 70, 17, 8.5f, rounding: 3), Tone.Gold, 2.5f);
        s.Glint("M21 68Q22 59 29 54", 3.4f, 0.55f);
        DrawStack(s, 83, 85, 3, 0.75f);
        s.Stamp(DrawCoin, 17, 83, 27, -15);
        s.Sparkle(84, 15, 8);
    }

    private static void DrawCoinBarrel(Sketch s)
    {
        var wood = Tone.Wood;
        DrawGroundShadow(s, 48);
        DrawMound(s, 50, 3, 0.95f);
        var barrel = Shape.Path("M18 34Q50 44 82 34C88 52 86 72 78 87Q50 98 22 87C14 72 12 52 18 34Z");
        s.Solid(barrel, wood, 4, 2.2f);
        // The hoops run from x 8 to 92, wider than the barrel, and rely on the clip to end at its
        // curved sides. It closes before the loose coins, which lie partly outside the barrel.
        using (s.Clip(barrel))
        {
            s.Line("M33 38Q28 66 36 94M50 40V95M67 38Q72 66 64 94", wood.Ink.WithAlpha(0.5f), 1.6f);
            s.Solid(Shape.Path("M8 41Q50 55 92 41V49Q50 63 8 49Z"), Tone.Blue, 2, 1.4f);
            s.Solid(Shape.Path("M8 69Q50 85 92 69V77Q50 93 8 77Z"), Tone.Blue, 2, 1.4f);
        }

        s.Stamp(DrawCoin, 50, 66, 27);
        DrawStack(s, 15, 86, 4, 0.72f);
        DrawStack(s, 85, 87, 2, 0.72f);
        s.Sparkle(87, 15, 8);
        s.Sparkle(13, 17, 6);
    }

    private static void DrawCoinChest(Sketch s)
    {
        var (wood, gold) = (Tone.Purple, Tone.Gold);
        DrawGroundShadow(s, 49);
        s.Solid(Shape.Path("M15 50L10 20Q10 7 24 7H76Q90 7 90 20L85 50Z"), gold, 2, 2.2f);
        var lining = Shape.Path("M21 50L17 22Q17 14 26 14H74Q83 14 83 22L79 50Z");
        s.Fill(lining, lining.Down(wood.Ink, wood.Shade, wood.Body));
        // Goes between the open lid and the front. At this scale the lowest coins reach about y
        // 60, behind the front that starts at 54 and the band across it. This chest shares no
        // shapes with ChestArt, so a change to one must be repeated in the other.
        DrawMound(s, 50, 16, 1.06f);
        s.Solid(Figures.Rounded(5, 11, 54, 89, 54, 85, 91, 15, 91), wood, 4, 2.2f);
        s.Line("M15 69H85M16 79H84", wood.Ink.WithAlpha(0.45f), 1.6f);
        s.Solid(Figures.Rounded(3, 10, 56, 22, 56, 24, 92, 14, 92), gold, 3, 1.8f);
        s.Solid(Figures.Rounded(3, 78, 56, 90, 56, 86, 92, 76, 92), gold, 3, 1.8f);
        s.Solid(Shape.RoundRect(7, 50, 86, 10, 4), gold, 3, 2);
        s.Solid(Shape.Path("M42 52H58Q61 52 61 55V68Q61 76 50 80Q39 76 39 68V55Q39 52 42 52Z"), gold, 3, 2);
        s.Fill(Shape.Circle(50, 62, 3.8f), gold.Ink);
        s.Line("M50 63V70", gold.Ink, 3.4f);
        DrawStack(s, 86, 89, 2, 0.66f);
        s.Stamp(DrawCoin, 14, 86, 24, -15);
        s.Sparkle(76, 22, 9);
        s.Sparkle(25, 25, 6);
    }
}

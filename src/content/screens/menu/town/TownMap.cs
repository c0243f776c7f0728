/*
 * Paints the town as one stretchy picture, in coordinates whose origin is the view's top left
 * corner, whatever the window's size. Meadow and Country walk the same grid from Plots, each with
 * its own salt, and draw on that plot's dice for what to put there. Centre uses fixed positions
 * instead. The layers go from the ground up: grass, meadow, roads, country, centre.
 */
namespace Pebblemoor.Content;

/// <summary>Where everything in the town stands. The portrait view is laid out by hand; the country around it is sown.</summary>
public static class TownMap
{
    private const float PlotWidth = 250;
    private const float PlotHeight = 245;

    private static readonly Tone[] Roofs = [Tone.Red, Tone.Blue, Tone.Orange, Tone.Purple, Tone.Pink];

    /// <summary>
    /// Centre puts the mill at this point, and it is public so that other code can find the hub in
    /// the view's units.
    /// </summary>
    public static Vector2 MillHub { get; } = new(965, 470);

    public static Sprite Picture { get; } = Sprite.Stretchy(s =>
    {
        // A window 400 wider than the view gives a margin of 200, so the window starts at x = -200
        // and the view still at 0.
        var margin = (s.Size - Screen.Size) / 2;
        var window = new Rect(-margin, s.Size);
        using var view = s.Transform(margin.X, margin.Y);
        s.Fill(window, Brush.Linear(0, 0, 0, Screen.Height, Color.Hex(0xb2ec88), Palette.Grass, Color.Hex(0x7fd068)));
        Meadow(s, window);
        // Painted over the meadow, so that no tuft or flower shows on the road, but under the
        // houses and trees.
        TownRoad.Paint(s, window);
        Country(s, window);
        Centre(s);
    });

    /// <summary>
    /// Goes roughly from the top down, since whatever is drawn later overlaps what stands behind
    /// it. A new item belongs where its height fits.
    /// </summary>
    private static void Centre(Sketch s)
    {
        Townscape.Tree(s, 70, 330, 0.85f);
        Townscape.Tree(s, 170, 300, 0.65f);
        TownSights.Pine(s, 865, 330, 0.9f);
        TownSights.Pine(s, 1090, 400, 1);
        TownSights.Field(s, 590, 432, 230, 128);
        TownSights.Mill(s, MillHub.X, MillHub.Y);
        TownSights.Pine(s, 95, 600, 1.05f);
        TownSights.Bush(s, 1085, 690, 1);
        Townscape.Tree(s, 835, 745, 0.8f);
        Townscape.House(s, 235, 850, 1, Tone.Red, Tone.Cream);
        Townscape.Tree(s, 70, 850, 0.95f);
        TownSights.Fence(s, 345, 858, 4);
        TownSights.Pine(s, 1070, 930, 1.1f);
        TownSights.Pond(s, 300, 1020);
        TownSights.Bush(s, 1030, 1060, 0.9f);
        TownSights.Pine(s, 62, 1230, 1);
        Townscape.House(s, 965, 1350, 1.1f, Tone.Blue, Tone.White with { Ink = Tone.Cream.Ink });
        Townscape.Tree(s, 1092, 1480, 0.85f);
        TownSights.Fence(s, 850, 1440, 5);
        Townscape.Tree(s, 78, 1500, 0.9f);
        Townscape.House(s, 255, 1480, 1.05f, Tone.Orange, Tone.Cream);
        TownSights.Bush(s, 410, 1510, 0.8f);
        TownSights.Bush(s, 760, 1510, 0.8f);
    }

    /// <summary>Lighter patches, tufts and flowers, under everything else.</summary>
    private static void Meadow(Sketch s, Rect window)
    {
        foreach (var (spot, dice) in Plots(window, 1))
        {
            s.Fill(Shape.Ellipse(spot.X, spot.Y, 70 + dice.Next(70), 30 + dice.Next(24)), Color.Hex(0xe4ffb0).WithAlpha(0.17f));
            using (s.Transform(spot.X + Jitter(dice, 110), spot.Y + Jitter(dice, 110)))
            {
                s.Line("M-12 0L-19 -17M0 0V-25M12 0L19 -17", Palette.Grass.Darker(0.13f), 6);
            }

            // This transform lasts to the end of the loop's pass, while the tuft's has already
            // been closed, so the two do not add up.
            using var small = s.Transform(spot.X + Jitter(dice, 120), spot.Y + Jitter(dice, 120), 0, 0.72f);
            Townscape.Flower(s, 0, 0, dice.Next(3) == 0 ? Tone.Pink : Tone.White);
        }
    }

    private static void Country(Sketch s, Rect window)
    {
        // The part laid out by hand, with a border so that sown things do not reach into it from
        // the sides.
        var centre = new Rect(-100, -40, Screen.Width + 200, Screen.Height);
        foreach (var (spot, dice) in Plots(window, 2))
        {
            var (x, y) = (spot.X, spot.Y);
            var belowStreet = y > TownRoad.StreetY - 130;
            // The last test keeps the road clear above the view: it sways 215 and is 100 to its
            // kerb's edge, so it reaches 315 from the middle and leaves 125 for what stands beside
            // it.
            if (belowStreet || centre.Contains(spot) || MathF.Abs(x - Screen.Width / 2) < 440)
            {
                continue;
            }

            var size = 0.8f + dice.Next(25) / 100f;
            // Houses, trees and pines come up twice as often as a field or a bush. An 8 has no
            // case and leaves the plot empty.
            switch (dice.Next(9))
            {
                case 0 or 1:
                    Townscape.House(s, x, y, size, Roofs[dice.Next(Roofs.Length)], Tone.Cream);
                    break;
                case 2 or 3:
                    Townscape.Tree(s, x - 30, y - 16, size * 1.15f);
                    Townscape.Tree(s, x + 48, y + 8, size * 0.8f);
                    break;
                case 4 or 5:
                    TownSights.Pine(s, x + 30, y - 16, size * 1.15f);
                    TownSights.Pine(s, x - 40, y + 10, size * 0.85f);
                    break;
                case 6:
                    TownSights.Field(s, x - 95, y - 130, 190, 120);
                    break;
                case 7:
                    TownSights.Bush(s, x, y - 30, size);
                    break;
            }
        }
    }

    /// <summary>
    /// Gives whole numbers from -reach to reach - 1, and uses up one throw.
    /// </summary>
    private static int Jitter(SubtractiveRandom dice, int reach) => dice.Next(2 * reach) - reach;

    /// <summary>A staggered grid, back to front. A plot's dice depend only on its place, so resizing changes nothing.</summary>
    private static IEnumerable<(Vector2 Spot, SubtractiveRandom Dice)> Plots(Rect window, int salt)
    {
        // Casts cut toward zero, so the extra rows and columns make sure that the grid starts
        // outside the window: with window.Y = -300 the first row is -2, at -460 before the jitter.
        for (var row = (int)(window.Y / PlotHeight) - 1; (row - 1) * PlotHeight < window.YMax; row++)
        {
            for (var column = (int)(window.X / PlotWidth) - 2; (column - 1) * PlotWidth < window.XMax; column++)
            {
                // The products may overflow, and unchecked lets them wrap. The salt keeps the
                // meadow's throws apart from the country's.
                var dice = new SubtractiveRandom(unchecked((column * 73856093) ^ (row * 19349663) ^ (salt * 83492791)));
                // Odd rows are shifted by half a plot, 125. The bit test also holds for negative
                // rows, where a remainder would give -1.
                var spot = new Vector2((column + (row & 1) / 2f) * PlotWidth, row * PlotHeight + 30);
                // Two throws are spent here, and the caller goes on with the same dice. An added
                // or reordered throw therefore changes what follows in that plot, but not in its
                // neighbours.
                yield return (spot + new Vector2(Jitter(dice, 20), Jitter(dice, 20)), dice);
            }
        }
    }
}

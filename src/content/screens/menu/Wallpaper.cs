/*
 * Paints a wall with a drifting pattern and a header band, placed by how far the strip has slid.
 * AddTo creates the wall along with a small pattern node, whose MovingPattern changes that node's
 * size; Paint reads only the size and draws the tiles itself.
 */
namespace Pebblemoor.Content;

/// <summary>The blue wall behind the store and the settings. It is drawn over the whole window as either page slides in.</summary>
public sealed class Wallpaper(RectNode? strip, RectNode pattern) : Graphic
{
    private const float TileSize = 384;
    private const float TilesPerSecond = 0.05f;

    private static readonly Sprite Tile = new(TileSize, TileSize, s =>
    {
        var car = Shape.Path("M-62 22V2Q-62 -10 -46 -13C-40 -52 22 -56 38 -15Q64 -12 64 6V22H52A19 19 0 0 0 14 22H-14A19 19 0 0 0 -52 22Z");
        // Cars stand on one diagonal of the tile and stars on the other. Each star is filled
        // before the transform, which would tilt it too.
        foreach (var middle in (float[])[TileSize / 4, TileSize * 3 / 4])
        {
            s.Fill(Figures.Star(TileSize - middle, middle, 34, 17, 6), Color.White);
            using var placed = s.Transform(middle, middle, -14);
            s.Fill(car, Color.White);
            s.Fill(Shape.Circle(-33, 24, 14), Color.White);
            s.Fill(Shape.Circle(33, 24, 14), Color.White);
        }
    });

    /// <summary>Without a strip to follow, the wall stands still and covers everything.</summary>
    public static void AddTo(RectNode backdrop, RectNode? strip = null)
    {
        var pattern = backdrop.Box("Pattern", At.Size(TileSize));
        pattern.Add(new MovingPattern { scaleSpeed = TilesPerSecond });
        backdrop.Add(new Wallpaper(strip, pattern) { Bleed = Bleed.All });
    }

    public override void Paint(Sketch sketch)
    {
        // Counted in views: 0 is the page at rest in the middle, and 1 or -1 a neighbour fully in
        // view.
        var slid = strip is null ? 1 : strip.AnchoredPosition.X / Screen.Width;
        if (slid == 0)
        {
            return;
        }

        // Slid by 0.25, the wall starts at -0.75 of the window's width and shows over the left
        // quarter; at 1 it starts at 0 and covers the window.
        var wall = sketch.Bounds with { X = (slid - MathF.Sign(slid)) * sketch.Size.X };
        using var shown = sketch.Clip(wall);
        sketch.Fill(wall, Brush.Vertical(wall, Color.Hex(0x3f93ff), Color.Hex(0x2a63dc)));
        // Half of what the node has grown: a width of 576 gives 96, so the first tile starts 288
        // before the wall's edge.
        var drift = (pattern.Size.X - TileSize) / 2;
        for (var x = wall.X + drift - TileSize; x < wall.XMax; x += TileSize)
        {
            for (var y = drift - TileSize; y < wall.YMax; y += TileSize)
            {
                sketch.Draw(Tile, new Rect(x, y, TileSize, TileSize), Color.White.WithAlpha(0.09f));
            }
        }

        // A taller window has equal extra room above and below the view, so 400 more puts the foot
        // at 400.
        var headerFoot = (sketch.Size.Y - Screen.Height) / 2 + MenuFrame.HeaderHeight;
        // Each band covers all but the foot of the one before, so they must go from tallest to
        // shortest.
        sketch.Fill(wall with { Height = headerFoot + 12 }, Tone.Blue.Ink.WithAlpha(0.25f));
        sketch.Fill(wall with { Height = headerFoot }, Tone.Blue.Ink);
        sketch.Fill(wall with { Height = headerFoot - 6 }, Tone.Blue.Body);
        sketch.Fill(wall with { Height = headerFoot - 16 }, Tone.Blue.Shade);
    }
}

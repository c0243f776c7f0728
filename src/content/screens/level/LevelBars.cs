namespace Pebblemoor.Content;

/// <summary>The bars above and below the board.</summary>
public static class LevelBars
{
    public const float TopHeight = 220;
    public const float BottomHeight = 300;

    private const float RowY = -116;
    private const float ShelfHeight = 196;
    private const float KeySize = 132;

    /// <summary>Deepens the theme's colour, so that the shelf stays behind its keys.</summary>
    private static readonly Sprite ShelfShade = Sprite.Stretchy(s =>
        s.Fill(s.Bounds, Brush.Linear(0, 0, 0, ShelfHeight, Tone.Navy.Ink.WithAlpha(0.22f), Tone.Navy.Ink.WithAlpha(0.55f))));

    /// <summary>The same on the bar and on the win panel, so that the counter seems to stay.</summary>
    public static Place CoinPlace => At.TopLeft(196, RowY, Indicators.Width - 20, Indicators.Height);

    public static TopBar Top(RectNode layer)
    {
        var root = layer.Box("Top bar", At.TopBand(TopHeight));
        root.SetPivot(Anchor.Top);
        var plate = root.Plate(Surfaces.Button(Tone.Blue), At.Top(0, RowY - 4, 372, KeySize + 6)).Themed(Themes.Key, byOwner: true).Rect;
        var level = plate.Text("", 62, At.Fill(26, 0, 26, 2 * Surfaces.FaceLift(plate.Size.Y) + 4));
        level.Themed(Themes.Caption, byOwner: true);
        return root.Add(new TopBar
        {
            Parent = root,
            container = root,
            levelText = level,
            coinIndicator = root.CoinIndicator(CoinPlace),
            retryButton = Key("Restart level", Icons.Restart, -256),
            settingsButton = Key("Pause", Icons.Pause, -104),
            StylizedComponents = root.ThemedParts(),
        });

        CustomButton Key(string name, Sprite icon, float x) =>
            root.IconButton(name, icon, Tone.Blue, At.TopRight(x, RowY - 4, KeySize, KeySize + 6)).Themed(byOwner: true);
    }

    /// <summary>A shelf across the whole window. The booster buttons go on its <c>Parent</c>.</summary>
    public static BottomBar Bottom(RectNode layer)
    {
        var root = layer.Box("Bottom bar", At.BottomBand(BottomHeight));
        Strip(ShelfHeight + 18).Color = Palette.Ink.WithAlpha(0.16f);
        Strip(ShelfHeight + 7).Tinted(Themes.InkColor, byOwner: true);
        Strip(ShelfHeight).Tinted(Themes.BodyColor, byOwner: true);
        Strip(ShelfHeight - 10).Tinted(Themes.ShadeColor, byOwner: true).BlocksInput = true;
        Strip(ShelfHeight - 10, ShelfShade);
        return root.Add(new BottomBar { Parent = root, StylizedComponents = root.ThemedParts() });

        Image Strip(float height, Sprite? sprite = null)
        {
            var strip = root.Plate(sprite, At.BottomBand(height));
            strip.Bleed = Bleed.Sideways | Bleed.Down;
            return strip;
        }
    }
}

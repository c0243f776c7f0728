namespace Pebblemoor.Content;

/// <summary>The bars above and below the board.</summary>
public static class LevelBars
{
    public const float TopHeight = 220;
    public const float BottomHeight = 300;

    private const float RowY = -116;
    private const float ShelfHeight = 196;
    private const float KeySize = 132;
    private const float UnderLip = 8;
    private const float UnderShadow = 26;

    /// <summary>Deepens the theme's colour, so that the shelf stays behind its keys.</summary>
    private static readonly Sprite ShelfShade = Sprite.Stretchy(s =>
        s.Fill(s.Bounds, Brush.Linear(0, 0, 0, ShelfHeight, Tone.Navy.Ink.WithAlpha(0.22f), Tone.Navy.Ink.WithAlpha(0.55f))));

    /// <summary>A soft shadow that the shelf casts on the town below it.</summary>
    private static readonly Sprite ShadowBelow = Sprite.Stretchy(s =>
        s.Fill(s.Bounds, Brush.Linear(0, 0, 0, UnderShadow, Palette.Ink.WithAlpha(0.3f), Palette.Ink.WithAlpha(0))));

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

    /// <summary>
    /// A shelf across the whole window. The booster buttons go on its <c>Parent</c>. Below the portrait view of a tall window the town
    /// goes on, as it does beside a wide one, so the shelf has a lip and a shadow underneath as well.
    /// </summary>
    public static BottomBar Bottom(RectNode layer)
    {
        var root = layer.Box("Bottom bar", At.BottomBand(BottomHeight));
        Strip(ShelfHeight + 18).Color = Palette.Ink.WithAlpha(0.16f);
        Strip(ShelfHeight + 7).Tinted(Themes.InkColor, byOwner: true);
        Strip(ShelfHeight).Tinted(Themes.BodyColor, byOwner: true);
        Strip(ShelfHeight - 10).Tinted(Themes.ShadeColor, byOwner: true).BlocksInput = true;
        Strip(ShelfHeight - 10, sprite: ShelfShade);
        // It reaches a little into the view, or it would not be drawn at all.
        Strip(UnderShadow, at: UnderLip - UnderShadow, ShadowBelow).Spills = true;
        Strip(UnderLip).Tinted(Themes.InkColor, byOwner: true);
        return root.Add(new BottomBar { Parent = root, StylizedComponents = root.ThemedParts() });

        Image Strip(float height, float at = 0, Sprite? sprite = null)
        {
            var strip = root.Plate(sprite, new Place(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(0, at + height / 2), new Vector2(0, height)));
            strip.Bleed = Bleed.Sideways;
            return strip;
        }
    }
}

namespace Pebblemoor.Content;

/// <summary>The four looks that tell a level's difficulty, and the keys of what they change.</summary>
public static class Themes
{
    private static readonly GameThemeAssetInitializer Initializer = new();
    private static readonly GameTheme[] All = [GameTheme.Blue, GameTheme.Red, GameTheme.Black, GameTheme.Green];
    private static readonly List<Func<GameTheme, StylizedAsset>> Entries = [];

    public static AssetID Frame { get; } = Sprite(nameof(Frame), theme => Surfaces.Frame(ToneOf(theme)));

    public static AssetID Key { get; } = Sprite(nameof(Key), theme => Surfaces.Button(ToneOf(theme)));

    public static AssetID RoundKey { get; } = Sprite(nameof(RoundKey), theme => Surfaces.RoundButton(ToneOf(theme)));

    public static AssetID Ribbon { get; } = Sprite(nameof(Ribbon), theme => Surfaces.Ribbon(RibbonToneOf(theme)));

    /// <summary>The outline of a text that stands on a themed key or card.</summary>
    public static AssetID Caption { get; } =
        Add(nameof(Caption), (id, theme) => new StylizedMaterial(id, TextStyles.Outlined(ToneOf(theme))));

    /// <summary>A heading on a themed ribbon.</summary>
    public static AssetID Title { get; } =
        Add(nameof(Title), (id, theme) => new StylizedMaterial(id, TextStyles.Outlined(RibbonToneOf(theme))));

    /// <summary>The key that starts a level: green on an ordinary one, else the theme's colour.</summary>
    public static AssetID PlayKey { get; } = Sprite(nameof(PlayKey), theme => Surfaces.Button(PlayToneOf(theme)));

    public static AssetID RoundPlayKey { get; } = Sprite(nameof(RoundPlayKey), theme => Surfaces.RoundButton(PlayToneOf(theme)));

    public static AssetID PlayCaption { get; } =
        Add(nameof(PlayCaption), (id, theme) => new StylizedMaterial(id, TextStyles.Outlined(PlayToneOf(theme))));

    public static AssetID InkColor { get; } = Add(nameof(InkColor), (id, theme) => new StylizedColor(id, ToneOf(theme).Ink));

    public static AssetID BodyColor { get; } = Add(nameof(BodyColor), (id, theme) => new StylizedColor(id, ToneOf(theme).Body));

    public static AssetID ShadeColor { get; } = Add(nameof(ShadeColor), (id, theme) => new StylizedColor(id, ToneOf(theme).Shade));

    public static Tone ToneOf(GameTheme theme) => theme switch
    {
        GameTheme.Red => Tone.Red,
        GameTheme.Black => Tone.Black,
        GameTheme.Green => Tone.Green,
        GameTheme.Purple => Tone.Purple,
        _ => Tone.Blue,
    };

    public static SO_GameThemeAssetCatalog Catalog() => new() { initializer = Initializer, bundles = [.. All.Select(Bundle)] };

    /// <summary>
    /// Lets the theme choose the sprite. It takes the current level's theme whenever it is shown, unless
    /// <paramref name="byOwner"/> leaves that to an owner, who collects its <see cref="ThemedParts"/>.
    /// </summary>
    public static Image Themed(this Image image, AssetID key, bool byOwner = false)
    {
        image.Node.Add(new StylizedImage { component = image, assetID = key, selfInitialize = !byOwner, selfInitializer = Initializer });
        return image;
    }

    /// <summary>Lets the theme choose the image's colour.</summary>
    public static Image Tinted(this Image image, AssetID key, bool byOwner = false)
    {
        image.Node.Add(new StylizedImageRecolor
        {
            component = image,
            assetID = key,
            selfInitialize = !byOwner,
            selfInitializer = Initializer,
        });
        return image;
    }

    /// <summary>Lets the theme choose the outline.</summary>
    public static Label Themed(this Label label, AssetID key, bool byOwner = false)
    {
        label.Node.Add(new StylizedTextOutline
        {
            component = label,
            assetID = key,
            selfInitialize = !byOwner,
            selfInitializer = Initializer,
        });
        return label;
    }

    /// <summary>Lets the theme colour the key and its caption.</summary>
    public static CustomButton Themed(this CustomButton button, bool byOwner = false, AssetID? key = null, AssetID? caption = null)
    {
        button.changeOutlineColor = false;
        button.Key.Themed(key ?? Key, byOwner);
        button.texts.FirstOrDefault()?.Themed(caption ?? Caption, byOwner);
        return button;
    }

    /// <summary>Every styled component on and below the node: an owner's <c>StylizedComponents</c>.</summary>
    public static List<StylizedComponent> ThemedParts(this Node root) => root.GetAllInChildren<StylizedComponent>(includeInactive: true);

    private static Tone RibbonToneOf(GameTheme theme) => theme switch
    {
        GameTheme.Red => Tone.Purple,
        GameTheme.Black => Tone.Red,
        _ => Tone.Orange,
    };

    private static Tone PlayToneOf(GameTheme theme) => theme is GameTheme.Blue ? Tone.Green : ToneOf(theme);

    private static AssetID Sprite(string name, Func<GameTheme, Sprite> sprite) =>
        Add(name, (id, theme) => new StylizedSprite(id, sprite(theme)));

    private static AssetID Add(string name, Func<AssetID, GameTheme, StylizedAsset> asset)
    {
        var id = new AssetID(name);
        Entries.Add(theme => asset(id, theme));
        return id;
    }

    private static GameThemeAssetBundle Bundle(GameTheme theme)
    {
        var bundle = new GameThemeAssetBundle { theme = theme };
        Entries.ForEach(entry => bundle.AddStylizedAsset(entry(theme)));
        return bundle;
    }
}

/*
 * Checks how themes reach buttons, plates and outlines through the catalogue, an owner and an
 * asset bundle. Themed parts are collected from a node and initialized with a rank or a theme,
 * after which sprites and colours are compared with the expected tone.
 */
namespace Pebblemoor.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly InterfaceStage _stage = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the stage already stands when the
    /// theme catalogue is packed; the tests reading SO_GameThemeAssetCatalog.instance come after
    /// both.
    /// </summary>
    public ThemeTests() => GameAssets.Pack(Themes.Catalog);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The last case casts 9 to a rank and expects the same blue as Normal, so a rank without a
    /// look of its own does not throw.
    /// </summary>
    [Theory]
    [InlineData(LevelRank.Normal, GameTheme.Blue)]
    [InlineData(LevelRank.Hard, GameTheme.Red)]
    [InlineData(LevelRank.VeryHard, GameTheme.Black)]
    [InlineData(LevelRank.Bonus, GameTheme.Green)]
    [InlineData((LevelRank)9, GameTheme.Blue)]
    public void RankChoosesTheLook(LevelRank rank, GameTheme theme)
    {
        var button = _stage.Page.Button("Go", "Go", Tone.Pink, At.Size(400, 160)).Themed(byOwner: true);

        button.Node.ThemedParts().ForEach(part => SO_GameThemeAssetCatalog.instance.initializer.Initialize(part, rank));

        Assert.Same(Surfaces.Button(Themes.ToneOf(theme)), button.Key.Sprite);
        Assert.Equal(Themes.ToneOf(theme).Ink, button.Caption.Style.OutlineColor);
    }

    [Fact]
    public void ButtonThatIsDressedWhileDisabledStaysGreyUntilItIsEnabled()
    {
        var button = _stage.Page.Button("Go", "Go", Tone.Pink, At.Size(400, 160)).Themed(byOwner: true);
        button.Interactable = false;

        // The theme arrives while the button is disabled. It must be remembered without being
        // shown: grey stays on top, and enabling brings out red, not the first pink.
        button.Node.ThemedParts().ForEach(part => SO_GameThemeAssetCatalog.instance.initializer.Initialize(part, GameTheme.Red));
        Assert.Same(Surfaces.Button(Tone.Grey), button.Key.ShownSprite);

        button.Interactable = true;
        Assert.Same(Surfaces.Button(Tone.Red), button.Key.ShownSprite);
    }

    [Fact]
    public void OwnerDressesItsPartsOnlyWhenTheThemeChanges()
    {
        var plate = _stage.Page.Plate(null, At.Fill()).Tinted(Themes.BodyColor, byOwner: true);
        var owner = new Owner { StylizedComponents = plate.Node.ThemedParts() };
        IStylizedComponentInitializer dresser = owner;

        dresser.InitializeStylizedComponents();
        // Black serves as a marker. A second dressing under the same theme would paint over it, so
        // its survival proves that the call did nothing; changing the theme then replaces it.
        plate.Color = Color.Black;
        dresser.InitializeStylizedComponents();
        Assert.Equal(Color.Black, plate.Color);

        owner.TargetTheme = GameTheme.Red;
        dresser.InitializeStylizedComponents();
        Assert.Equal(Tone.Red.Body, plate.Color);
    }

    [Fact]
    public void FirstColourOfAKeyStandsInForAMissingMaterial()
    {
        var bundle = new StylizedAssetBundle();
        bundle.AddStylizedAsset(new StylizedColor(new AssetID("Ink"), Color.Black));
        // Both colours share one key and the bundle holds no material, so the lookup has to fall
        // back to a colour, and to the one added first.
        bundle.AddStylizedAsset(new StylizedColor(new AssetID("Ink"), Color.White));
        var label = _stage.Page.Text("Hi", 40, At.Fill());
        var outline = label.Node.Add(new StylizedTextOutline { component = label, assetID = new AssetID("Ink") });

        outline.Initialize(bundle.GetAsset(outline));

        Assert.Equal(Color.Black, label.Style.OutlineColor);
    }

    /// <summary>
    /// A minimal owner that supplies only the state; the dressing is called through the interface,
    /// which is why the test holds it as an IStylizedComponentInitializer.
    /// </summary>
    private sealed class Owner : IGameThemeStylizedComponentInitializer
    {
        public required List<StylizedComponent> StylizedComponents { get; set; }

        /// <summary>
        /// Starts as null, which equals no theme, so the first dressing counts as a change even if
        /// TargetTheme has its default value.
        /// </summary>
        public GameTheme? CachedGameTheme { get; set; }

        public GameTheme TargetTheme { get; set; }
    }
}

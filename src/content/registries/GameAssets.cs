namespace Pebblemoor.Content;

/// <summary>The configuration assets packed with the game. Each is made on first use.</summary>
public static class GameAssets
{
    public static void Register()
    {
        Resources.Register(LogSettings.ResourcePath, () => new LogSettings());
        Resources.Register(ShaderVariants.ResourcePath, WarmUp.Variants);
        Pack(GamePanels.Registry);
        SortingLayers.Register();
        Pack(Themes.Catalog);
        Resources.Register(Services.ISampleAdView.ResourcePath, () => new SampleAds());
        Pack(FeatureCatalog.Create);
        PackedLevels.Register();
        BoardAssets.Register();
        Pack(EconomyNumbers.Config);
        Pack(ItemCatalog.Create);
        Pack(ContinueOffers.Create);
    }

    /// <summary>Packs an asset where its class's <c>instance</c> looks for it.</summary>
    public static void Pack<T>(Func<T> make)
        where T : SingletonScriptableObject<T> => Resources.Register(SingletonScriptableObject<T>.ResourcePath, make);
}

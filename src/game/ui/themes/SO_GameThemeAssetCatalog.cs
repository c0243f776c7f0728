namespace _GameCore.Scripts;

/// <summary>One bundle of assets for each theme.</summary>
public sealed class SO_GameThemeAssetCatalog : SingletonScriptableObject<SO_GameThemeAssetCatalog>
{
    public required GameThemeAssetInitializer initializer;
    public required IReadOnlyList<GameThemeAssetBundle> bundles;

    /// <summary>Null when the theme has no bundle or the bundle lacks the key; the component then keeps its look.</summary>
    public StylizedAsset? GetAsset(GameTheme theme, StylizedComponent stylizedComponent) =>
        bundles.FirstOrDefault(bundle => bundle.theme == theme)?.GetAsset(stylizedComponent);
}

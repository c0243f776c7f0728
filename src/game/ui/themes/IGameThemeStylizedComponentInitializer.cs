namespace _GameCore.Scripts;

/// <summary>An owner of styled components that dresses them again only when the theme has changed.</summary>
public interface IGameThemeStylizedComponentInitializer : IStylizedComponentInitializer
{
    new GameThemeAssetInitializer Initializer => SO_GameThemeAssetCatalog.instance.initializer;

    GameTheme? CachedGameTheme { get; set; }

    GameTheme TargetTheme => Initializer.GetTheme();

    void IStylizedComponentInitializer.InitializeStylizedComponents()
    {
        var theme = TargetTheme;
        if (CachedGameTheme == theme)
        {
            return;
        }

        StylizedComponents.ForEach(component => Initializer.Initialize(component, theme));
        CachedGameTheme = theme;
    }
}

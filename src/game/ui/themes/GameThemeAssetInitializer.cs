namespace _GameCore.Scripts;

/// <summary>Dresses components in the theme of a level's rank.</summary>
public sealed class GameThemeAssetInitializer : StylizedAssetInitializer
{
    /// <summary>The theme of the rank, or of the current level when none is given.</summary>
    public GameTheme GetTheme(LevelRank? levelRank = null) => (levelRank ?? LevelSystem.instance.LevelRank) switch
    {
        LevelRank.Hard => GameTheme.Red,
        LevelRank.VeryHard => GameTheme.Black,
        LevelRank.Bonus => GameTheme.Green,
        _ => GameTheme.Blue,
    };

    public override void Initialize(StylizedComponent stylizedComponent) => Initialize(stylizedComponent, GetTheme());

    public void Initialize(StylizedComponent stylizedComponent, LevelRank levelRank) => Initialize(stylizedComponent, GetTheme(levelRank));

    public void Initialize(StylizedComponent stylizedComponent, GameTheme theme) =>
        stylizedComponent.Initialize(SO_GameThemeAssetCatalog.instance.GetAsset(theme, stylizedComponent));
}

namespace _GameCore.Scripts;

/// <summary>The assets of one theme.</summary>
public sealed class GameThemeAssetBundle : StylizedAssetBundle
{
    public required GameTheme theme;
}

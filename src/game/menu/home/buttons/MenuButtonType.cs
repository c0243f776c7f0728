namespace _GameCore.Modules.Menu;

/// <summary>The kinds of side button.</summary>
public enum MenuButtonType
{
    NoAds = 0,
}

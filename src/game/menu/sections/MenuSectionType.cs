namespace _GameCore.Modules.Menu;

/// <summary>The menu's pages.</summary>
public enum MenuSectionType
{
    Store = 0,
    Home = 1,
    Settings = 2,
}

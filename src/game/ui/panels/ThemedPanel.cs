namespace _GameCore.Scripts;

/// <summary>A panel that wears the theme of the current level.</summary>
public abstract class ThemedPanel : Panel, IGameThemeStylizedComponentInitializer
{
    public List<StylizedComponent> StylizedComponents { get; set; } = [];

    public GameTheme? CachedGameTheme { get; set; }

    public override Task Open(Action? callback = null)
    {
        TryToInitializeStylizedComponents();
        return base.Open(callback);
    }
}

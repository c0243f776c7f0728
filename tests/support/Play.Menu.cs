namespace Pebblemoor.Tests;

// The main menu.
public sealed partial class Play
{
    /// <summary>Opens the menu for a player who has reached that level.</summary>
    public static Play Menu(int level = PlainLevel, object? remote = null, object? settings = null) =>
        Boot(TempFolder.Create(new { LevelIndex = level - 1 }, remote, settings));

    /// <summary>Clicks a tab and waits for its page to slide in.</summary>
    public void OpenSection(string tab)
    {
        Click(tab);
        Wait(0.5);
    }
}

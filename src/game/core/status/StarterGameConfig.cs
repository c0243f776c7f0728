namespace _GameCore.Scripts;

/// <summary>How the first levels hurry a new player along.</summary>
public sealed class StarterGameConfig
{
    /// <summary>Up to this level number, a win leads straight into the next level.</summary>
    public int maxAutoNextLevel;

    /// <summary>Up to this level number, the menu is skipped.</summary>
    public int maxNextLevelWithoutMenu;
}

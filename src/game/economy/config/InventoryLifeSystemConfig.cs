namespace _GameCore.Modules.Economy;

/// <summary>The timing of lives, in seconds.</summary>
public sealed class InventoryLifeSystemConfig
{
    public int renewInterval;

    /// <summary>The unlimited lives that a new player is given.</summary>
    public int initialInfinityLifeDuration;
}

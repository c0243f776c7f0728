namespace _GameCore.Scripts;

/// <summary>One try of a level, with what was spent and gained during it.</summary>
public sealed class Attempt
{
    public GameplayState state;
    public DateTime attemptStartDate;

    /// <summary>Seconds played.</summary>
    public float duration;

    public GameFailReason? failReason;
    public Dictionary<InventoryItemType, int>? inGameInventoryUsages;
    public Dictionary<InventoryItemType, int>? inGameInventoryGains;

    public void AddChange(InventoryItemType item, int amount)
    {
        var sums = amount > 0 ? inGameInventoryGains ??= [] : inGameInventoryUsages ??= [];
        sums[item] = sums.GetValueOrDefault(item) + amount;
    }
}

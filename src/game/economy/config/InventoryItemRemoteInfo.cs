using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>The numbers of one item: what a new player has, the most that grants add up to, and the level that unlocks it.</summary>
public sealed class InventoryItemRemoteInfo
{
    [JsonRequired]
    public required InventoryItem initialItem;

    public int maxAmount;
    public int unlockLevel;

    [JsonIgnore]
    public ItemID ID => initialItem.ID;
}

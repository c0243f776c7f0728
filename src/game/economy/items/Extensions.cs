namespace _GameCore.Modules.Economy.Inventory;

/// <summary>Makes item ids, and finds the counter that a reward target belongs to.</summary>
public static class Extensions
{
    public static ItemID ToID(this InventoryItemType itemType, string? hash = null) => new(itemType, hash);

    public static ItemID ToID<TEnum>(this InventoryItemType itemType, TEnum enumValue)
        where TEnum : struct, Enum => itemType.ToID(enumValue.ToString());

    /// <summary>A coin target is the icon in the body of its indicator.</summary>
    public static CoinIndicator? GetCoinIndicatorFromTransform(this Node targetTransform) =>
        targetTransform.Parent?.Parent?.Get<CoinIndicator>();
}

namespace _GameCore.Modules.Economy.Inventory;

/// <summary>Makes item ids.</summary>
public static class Extensions
{
    public static ItemID ToID(this InventoryItemType itemType, string? hash = null) => new(itemType, hash);

    public static ItemID ToID<TEnum>(this InventoryItemType itemType, TEnum enumValue)
        where TEnum : struct, Enum => itemType.ToID(enumValue.ToString());
}

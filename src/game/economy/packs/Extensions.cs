/*
 * Checks item types against the declared enum values, orders items and totals them. The pack
 * overload of MergeItems flattens the packs in order and hands over to the item overload, which
 * adds up in new entries.
 */
namespace _GameCore.Modules.Economy.Packs.InventoryItems;

/// <summary>Operations over lists of items.</summary>
public static class Extensions
{
    public static IReadOnlyList<InventoryItemType> SupportedInventoryItemTypes { get; } = Enum.GetValues<InventoryItemType>();

    public static bool IsSupported(this InventoryItemType itemType) => SupportedInventoryItemTypes.Contains(itemType);

    public static bool IsSupported(this InventoryItem item) => item.itemType.IsSupported();

    /// <summary>
    /// List.Sort is not stable, so items of equal priority may change places.
    /// </summary>
    public static void SortByPriority(this List<InventoryItem> items) => items.Sort((a, b) => a.SortPriority.CompareTo(b.SortPriority));

    public static List<InventoryItem> MergeItems(this IEnumerable<CurrencyPack> packs) => packs.SelectMany(pack => pack.items).MergeItems();

    /// <summary>Copies of the items with like amounts added up. Owning a non-consumable twice is owning it once.</summary>
    public static List<InventoryItem> MergeItems(this IEnumerable<InventoryItem> items)
    {
        List<InventoryItem> merged = [];
        foreach (var item in items)
        {
            // Count-based amounts of 30 and 20 give one entry of 50. A second non-consumable finds
            // its match but enters neither branch.
            if (merged.Find(item.StacksWith) is not { } entry)
            {
                merged.Add(new InventoryItem(item));
            }
            else if (entry.itemConsumeType != InventoryItemConsumeType.NonConsumable)
            {
                entry.amount += item.amount;
            }
        }

        return merged;
    }
}

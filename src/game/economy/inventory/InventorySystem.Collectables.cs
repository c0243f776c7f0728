/*
 * Keeps a pending amount on each item's state until CollectAllCollectableItems passes them to
 * GameEconomy. Access by ID needs an available catalogue entry, and otherwise reads 0 or does
 * nothing; resetting or collecting them all goes over the states directly.
 */
namespace _GameCore.Modules.Economy;

// A collectable amount is earned but not yet granted. It is never saved, and is read in the mode that its item is in.
public static partial class InventorySystem
{
    public static int GetCollectableItemAmount(ItemID id, InventoryItemConsumeType itemConsumeType) =>
        Changeable(id)?.collectableAmount ?? 0;

    public static void SetInventoryItemCollectableAmount(ItemID id, InventoryItemConsumeType itemConsumeType, int value = 1) =>
        Changeable(id)?.SetCollectableAmount(value);

    public static void IncreaseInventoryItemCollectableAmount(ItemID id, InventoryItemConsumeType itemConsumeType, int value = 1) =>
        Changeable(id)?.IncreaseCollectableAmount(value);

    public static void ResetInventoryItemCollectableAmount(ItemID id) => Changeable(id)?.ResetCollectableAmount();

    public static void ResetAllCollectableItems() => InventoryData.itemsData.ForEach(data => data.ResetCollectableAmount());

    public static void CollectAllCollectableItems(CurrencyChangeSource source, bool silent = true) =>
        GameEconomy.CollectItems(TakeCollectables(), source, silent);

    private static IEnumerable<(ItemID, InventoryItemConsumeType, int)> TakeCollectables()
    {
        // Runs lazily: an amount is reset only when the consumer asks for the next one. The list
        // is read live, so adding or removing item states during the loop would make it throw.
        foreach (var data in InventoryData.itemsData.Where(data => data.collectableAmount > 0))
        {
            yield return (data.ID, data.itemConsumeType, data.collectableAmount);
            data.ResetCollectableAmount();
        }
    }
}

/*
 * Shows the counted items, with Holds as the rule by which BundleContainer picks them. Coins are
 * left out because CoinZone shows them.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>A bundle's counted items, other than coins.</summary>
public sealed class CountBasedItemsZone : MultipleItemsHolderZone
{
    public Label? amountText;

    public static bool Holds(InventoryItem item) =>
        item is { itemConsumeType: InventoryItemConsumeType.CountBased, itemType: not InventoryItemType.Coin };

    protected override void ShowAmount(InventoryItem item) => amountText?.SetNewText(item.AmountString);
}

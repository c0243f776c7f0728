/*
 * Labels its grid with one duration, formatted from the amount of the first item alone.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>A bundle's unlimited boosters.</summary>
public class TimeBasedItemsZone : MultipleItemsHolderZone
{
    public required Label infinityTimeText;

    protected override void ShowAmount(InventoryItem item) =>
        infinityTimeText.SetNewText(item.amount.GetTimeBasedStr(dynamicText: false, shorten: true));
}

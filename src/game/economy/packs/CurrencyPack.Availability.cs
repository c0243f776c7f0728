namespace _GameCore.Modules.Economy;

public partial class CurrencyPack
{
    /// <summary>The items that a fallback stands in for; null while there is none.</summary>
    public List<InventoryItem>? UnavailableItems { get; set; }

    /// <summary>Swaps unavailable items for their fallbacks, and back once they are available again.</summary>
    public void CheckItemAvailabilities()
    {
        var takenOut = UnavailableItems ?? [];
        foreach (var (item, fallback) in WithFallbacks(items, available: false))
        {
            AddInventoryItem(fallback);
            items.Remove(item);
            takenOut.Add(new InventoryItem(item));
        }

        foreach (var (item, fallback) in WithFallbacks(takenOut, available: true))
        {
            AddInventoryItem(item);
            RemoveInventoryItem(fallback);
            takenOut.Remove(item);
        }

        UnavailableItems = takenOut.Count > 0 ? takenOut : null;
        items.SortByPriority();
    }

    private static IEnumerable<(InventoryItem Item, InventoryItem Fallback)> WithFallbacks(List<InventoryItem> list, bool available)
    {
        foreach (var item in Enumerable.Reverse(list).ToList())
        {
            if (InventorySystem.GetInfo(item.ID) is { } info && info.Available == available && info.GetFallbackItem(item) is { } fallback)
            {
                yield return (item, fallback);
            }
        }
    }
}

/*
 * Keeps a tally of uses by source for each item, in a static dictionary that is emptied whenever a
 * scene is loaded. CacheUsage adds to the tally, and IsUsed queries it, if need be with some
 * sources left out.
 */
namespace _GameCore.Modules.Economy;

/// <summary>Counts the uses of each item since the scene last changed.</summary>
public static class InventoryTracking
{
    private static readonly Dictionary<ItemID, Usage> inGameUsages = [];

    /// <summary>
    /// Runs at the first use of the class, which is early enough: until then there is no tally to
    /// clear.
    /// </summary>
    static InventoryTracking() => Scenes.Loaded += _ => ResetCachedInventoryItemUsages();

    public static void CacheUsage(ItemID id, CurrencyChangeSource source, int value = 1)
    {
        if (inGameUsages.TryGetValue(id, out var usage))
        {
            // The struct is a copy, but it shares its inner dictionary with the stored one, so
            // nothing has to be written back.
            usage.AddUsage(source, value);
        }
        else
        {
            inGameUsages[id] = new Usage(source, value);
        }
    }

    /// <summary>
    /// Without exclusions an entry is enough, whatever its total.
    /// </summary>
    public static bool IsUsed(ItemID id, params CurrencyChangeSource[]? excludedSources) =>
        inGameUsages.TryGetValue(id, out var usage) && (excludedSources is null or [] || usage.GetTotalUsageAmount(excludedSources) > 0);

    public static void ResetCachedInventoryItemUsages() => inGameUsages.Clear();

    /// <summary>The uses of one item, by source.</summary>
    public readonly struct Usage(CurrencyChangeSource source, int amount)
    {
        private readonly Dictionary<CurrencyChangeSource, int> usages = new() { [source] = amount };

        public void AddUsage(CurrencyChangeSource source, int amount) => usages[source] = GetUsageAmount(source) + amount;

        public int GetUsageAmount(CurrencyChangeSource source) => usages.GetValueOrDefault(source);

        /// <summary>
        /// With 2 uses from Tutorial and 1 from InGameBoostersBar, excluding Tutorial gives 3 - 2 =
        /// 1. List a source once only, since each mention is subtracted.
        /// </summary>
        public int GetTotalUsageAmount(params CurrencyChangeSource[] excludedSources) =>
            usages.Values.Sum() - excludedSources.Sum(GetUsageAmount);
    }
}

/*
 * Keeps the purchase records and answers questions about them, such as counts, dates and price
 * coefficients. Load reads the list from storage and Save writes it back; no other method here
 * saves. Queries over a time window go through GetPurchases, and limited searches take the tail of
 * the list through Newest. The list is not sorted here, so a new record must be added at the end
 * for the newest-record queries to hold.
 */
using Newtonsoft.Json;

namespace _GameCore.Modules.Purchase;

/// <summary>
/// Everything the player has bought, oldest first. A time window starts <c>lastXHours</c> ago and lasts <c>firstXHours</c>;
/// a limited search looks at that many of the newest records.
/// </summary>
public sealed class PurchaseHistory
{
    private const string StorageKey = "PurchaseHistory";
    /// <summary>
    /// Newest treats only this value as no limit; 0 or another negative number yields no records.
    /// </summary>
    private const int AllRecords = -1;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<Purchase> purchases = [];

    /// <summary>An unreadable history is set aside under a key of its own, and a new one begins.</summary>
    public static PurchaseHistory Load()
    {
        var history = StoredJson.ReadOrSetAside<PurchaseHistory>(StorageKey) ?? new();
        // A null entry in the stored list would make the queries below throw, since they read its
        // fields without a check.
        history.purchases.RemoveAll(purchase => purchase is null);
        return history;
    }

    public void Save() =>
        VNPlayerPrefs.SetString(StorageKey, JsonConvert.SerializeObject(this, SerializationSettings.IgnoreDefaultAndNullValueHandling()));

    public bool IsPayer() => purchases.Count > 0;

    public bool Contains(string universalID) => purchases.Exists(purchase => purchase.universalID == universalID);

    public int GetPurchaseCountWithUniversalID(string universalID, int limitedSearch = AllRecords) =>
        Newest(limitedSearch).Count(purchase => purchase.universalID == universalID);

    public int GetPurchaseCountByInventoryItem(InventoryItemType type, int limitedSearch = AllRecords) =>
        Newest(limitedSearch).Count(purchase => purchase.ContainsItem(type));

    /// <summary>
    /// Both ends are inclusive. With lastXHours 72 and firstXHours 24 the window runs from 72 to 48
    /// hours ago; with neither, it covers everything up to now.
    /// </summary>
    public List<Purchase> GetPurchases(int? firstXHours = null, int? lastXHours = null)
    {
        var start = lastXHours is { } ago ? Time.UtcNow.AddHours(-ago) : DateTime.MinValue;
        var end = firstXHours is { } length ? start.AddHours(length) : Time.UtcNow;
        return purchases.FindAll(purchase => purchase.date >= start && purchase.date <= end);
    }

    public float GetTotalPurchaseCoefficientAmount(int? firstXHours = null, int? lastXHours = null) =>
        Coefficients(firstXHours, lastXHours).Sum();

    public float GetMinimumPurchaseCoefficientAmount(int? firstXHours = null, int? lastXHours = null) =>
        Coefficients(firstXHours, lastXHours).Min();

    public float GetMaximumPurchaseCoefficientAmount(int? firstXHours = null, int? lastXHours = null) =>
        Coefficients(firstXHours, lastXHours).Max();

    public int GetTotalPurchaseCount(int? firstXHours = null, int? lastXHours = null) => GetPurchases(firstXHours, lastXHours).Count;

    /// <summary>A record whose product has left the catalogue counts on both sides.</summary>
    public float GetRatioByCategory(ProductCategory first, ProductCategory second)
    {
        // With 3 records in the first set and 2 in the second the ratio is 1.5; with none in the
        // second it is 0 instead of a division by zero.
        var divisor = CountWithin(second);
        return divisor == 0 ? 0 : (float)CountWithin(first) / divisor;

        // HasFlag lets the argument combine several categories, and a record in one of them
        // counts.
        int CountWithin(ProductCategory set) => purchases.Count(purchase => purchase.Category is not { } category || set.HasFlag(category));
    }

    /// <summary>Of any product, when no id is given.</summary>
    public DateTime? GetLastPurchaseDate(string? universalID = null) =>
        purchases.FindLast(purchase => string.IsNullOrEmpty(universalID) || purchase.universalID == universalID)?.date;

    /// <summary>
    /// The appended 0 is the answer for an empty history, where Max would throw.
    /// </summary>
    public float GetMostExpensivePurchasePrice() => purchases.Select(purchase => purchase.priceCoefficient).Append(0).Max();

    /// <summary>
    /// Counts whole elapsed days, so 47 hours give 1. With no purchase the result is int.MaxValue,
    /// which passes a test for "at least so many days".
    /// </summary>
    public int GetNumberOfDaysSinceLastPurchase() => GetLastPurchaseDate() is { } last ? (Time.UtcNow - last).Days : int.MaxValue;

    private IEnumerable<Purchase> Newest(int count) => count == AllRecords ? purchases : purchases.TakeLast(count);

    /// <summary>
    /// DefaultIfEmpty puts a single 0 into an empty window, because Min and Max throw on an empty
    /// sequence of floats. The sum is 0 either way.
    /// </summary>
    private IEnumerable<float> Coefficients(int? firstXHours, int? lastXHours) =>
        GetPurchases(firstXHours, lastXHours).Select(purchase => purchase.priceCoefficient).DefaultIfEmpty();
}

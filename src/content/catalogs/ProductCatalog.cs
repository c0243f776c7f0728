/*
 * Defines the coin packs, bundles, no-ads products and end-game offer, and gathers them into the
 * shop configuration. Every product goes through Create, which derives its store ids, its kind and
 * its fetch time from the id and category. The products are made once, when the class is
 * initialised, and Shipped puts those same objects into a new Config on each call.
 */
using _GameCore.Modules.Purchase.Configuration;
using Pebblemoor.Services;

namespace Pebblemoor.Content;

/// <summary>Everything that is sold for money, as it ships. Prices are in dollars.</summary>
public static class ProductCatalog
{
    private const int Hour = 3600;

    public static IReadOnlyList<ProductInfo> CoinPacks { get; } =
    [
        CoinPack("Handful of Coins", 1_000, 1.99f),
        CoinPack("Stack of Coins", 3_000, 4.99f),
        CoinPack("Heap of Coins", 7_000, 9.99f, ProductTag.MostPopularOffer),
        CoinPack("Hoard of Coins", 15_000, 19.99f),
        CoinPack("Trove of Coins", 40_000, 49.99f),
        CoinPack("Fortune of Coins", 100_000, 99.99f, ProductTag.BestOffer),
    ];

    public static IReadOnlyList<ProductInfo> Bundles { get; } =
    [
        Create("bundle_small", "Sunday Drive", ProductCategory.Bundle, 4.99f, [Coins(2_000), .. EveryBooster(1), Lives(Hour)]),
        Create(
            "bundle_medium", "Road Trip", ProductCategory.Bundle, 14.99f, [Coins(8_000), .. EveryBooster(4), Lives(6 * Hour)],
            ProductTag.MostPopularOffer),
        Create(
            "bundle_large", "Grand Tour", ProductCategory.Bundle, 39.99f, [Coins(25_000), .. EveryBooster(12), Lives(24 * Hour)],
            ProductTag.BestOffer, removesAds: true),
    ];

    /// <summary>
    /// Has no items; what it grants is the containsNoAds flag alone.
    /// </summary>
    public static ProductInfo NoAds { get; } = Create("no_ads", "No Ads", ProductCategory.NoAds, 5.99f, [], removesAds: true);

    /// <summary>
    /// Carries two category flags. HasFlag finds NoAds among them, so the product is
    /// non-consumable, but the combined value equals neither category in the fetchOnStart test, so
    /// it is not fetched at the start.
    /// </summary>
    public static ProductInfo NoAdsBundle { get; } = Create(
        "no_ads_bundle", "No Ads Bundle", ProductCategory.NoAds | ProductCategory.Bundle, 9.99f, [Coins(3_000), .. EveryBooster(2)],
        removesAds: true);

    public static ProductInfo EndGameBundle { get; } = Create(
        "end_game_bundle", "Roadside Rescue", ProductCategory.EndGameOffer, 3.99f,
        [Coins(1_500), InventoryItem.Counted(InventoryItemType.Undo, 1), InventoryItem.Counted(InventoryItemType.Shuffle, 1), Lives(Hour)]);

    public static Config Shipped() => new()
    {
        // Without it, the store's orders of categories and of offers are not consulted.
        useSortingAlgorithmsForStore = true,
        products = [.. Bundles, .. CoinPacks, NoAds, NoAdsBundle, EndGameBundle],
    };

    private static InventoryItem Coins(int amount) => InventoryItem.Counted(InventoryItemType.Coin, amount);

    /// <summary>
    /// The amount is a duration: 6 * Hour gives 21,600 seconds of unlimited lives.
    /// </summary>
    private static InventoryItem Lives(int seconds) => InventoryItem.Unlimited(InventoryItemType.Life, seconds);

    /// <summary>
    /// Lists the booster types by hand, so a new booster joins the bundles only when it is added
    /// here.
    /// </summary>
    private static InventoryItem[] EveryBooster(int count) =>
    [
        InventoryItem.Counted(InventoryItemType.RemoveColor, count),
        InventoryItem.Counted(InventoryItemType.ExtraHolder, count),
        InventoryItem.Counted(InventoryItemType.ExtraCapacity, count),
        InventoryItem.Counted(InventoryItemType.Shuffle, count),
        InventoryItem.Counted(InventoryItemType.Undo, count),
    ];

    /// <summary>
    /// The id comes from the coin count: 1_000 gives "coins_1000", sold as "pebblemoor.coins_1000".
    /// Changing the count therefore changes the store id too, and two packs of equal size would
    /// clash.
    /// </summary>
    private static ProductInfo CoinPack(string name, int coins, float price, ProductTag tag = default) =>
        Create($"coins_{coins}", name, ProductCategory.HardCurrency, price, [Coins(coins)], tag);

    /// <summary>
    /// The category decides between consumable and non-consumable, while removesAds sets only
    /// containsNoAds. A product that removes ads thus needs the flag even when its category is
    /// NoAds.
    /// </summary>
    private static ProductInfo Create(
        string id, string name, ProductCategory category, float price, List<InventoryItem> items, ProductTag tag = default, bool removesAds = false)
    {
        var storeId = $"pebblemoor.{id}";
        return new ProductInfo
        {
            definition = new Definition { universalID = id, androidID = storeId, iosID = storeId },
            localizedName = new LocalizedTextPhrases { phrases = [new(value: name)] },
            Category = category,
            Type = category.HasFlag(ProductCategory.NoAds) ? ProductKind.NonConsumable : ProductKind.Consumable,
            Tag = tag,
            items = items,
            containsNoAds = removesAds,
            fallbackPrice = price,

            // Offers are fetched when they first appear.
            fetchOnStart = category is ProductCategory.HardCurrency or ProductCategory.Bundle,
        };
    }
}

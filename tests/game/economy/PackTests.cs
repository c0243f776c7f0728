/*
 * Checks reward packs: stacking, display order, reading from JSON, merging, and swapping items
 * that cannot be given at the moment. Packs are changed by adding or removing items or by
 * CheckItemAvailabilities, and the tests then compare the resulting item list. Seasonal is a
 * booster whose availability can be switched at will.
 */
using Newtonsoft.Json;
using static _GameCore.Modules.Economy.InventoryItemConsumeType;
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class PackTests
{
    [Fact]
    public void LikeAmountsStackAndAreShownByPriority()
    {
        using var game = Play.Launch();
        var shuffles = InventoryItem.Counted(Shuffle, 3);
        var pack = new CurrencyPack();

        pack.AddInventoryItems(
            [InventoryItem.Unlimited(Undo, 600), shuffles, shuffles, InventoryItem.Unlimited(Life, 60), new(Coin, CountBased, 250)]);
        // 3 + 3 - 1 leaves 5 in the pack, while the item passed in must still read 3. The expected
        // order differs from the order of adding, because priority decides it.
        pack.RemoveInventoryItem(InventoryItem.Counted(Shuffle, 1));
        pack.CheckItemAvailabilities();

        Assert.Equal([(Coin, 250), (Life, 60), (Shuffle, 5), (Undo, 600)], pack.items.Select(item => (item.itemType, item.amount)));
        Assert.Equal(("250", "x5", 3), (pack.items[0].AmountString, pack.items[2].AmountString, shuffles.amount));
    }

    [Fact]
    public void PacksAreReadFromJsonAndMergeWithoutDoublingNonConsumables()
    {
        const string json = """
            {"collectionInfo":{"source":2,"chestMaterial":1},
             "items":[{"amount":5,"customDetails":{"type":0}},{"itemType":4,"itemConsumeType":2,"amount":1}]}
            """;
        var pack = JsonConvert.DeserializeObject<CurrencyPack>(json)!;

        Assert.Equal(ChestMaterial.Gold, Assert.IsType<ChestInfo>(pack.collectionInfo).chestMaterial);
        // Merging the pack with itself doubles the 5 coins to 10, but the non-consumable stays at
        // 1.
        Assert.Equal([10, 1], new[] { pack, pack }.MergeItems().Select(item => item.amount));
    }

    [Fact]
    public void AnUnavailableItemIsSwappedForItsNearestFallbackAndBack()
    {
        using var game = Play.Launch();
        // Takes Undo's place in the catalogue. For 5 counted pieces the fallback for 3 is nearer
        // than the one for 8; the time-based one matches the number but not the kind.
        var undo = new Seasonal { itemType = Undo, itemName = "Undo", Icons = [], priority = 2 };
        undo.fallbacks = [new(CountBased, 8, Coins(800)), new(CountBased, 3, Coins(300)), new(TimeBased, 5, Coins(5))];
        ((Dictionary<ItemID, BaseInventoryItemInfo>)InventoryItemCatalog.instance.ItemsDictionary)[undo.ID] = undo;
        var pack = new CurrencyPack { items = [InventoryItem.Counted(Undo, 5), Coins(100)] };

        pack.CheckItemAvailabilities();
        // The 300 fallback coins stack with the pack's own 100.
        Assert.Equal([400], pack.items.Select(item => item.amount));

        // Once available again, Undo returns with its 5 pieces and the 300 coins are taken back
        // out, leaving 100.
        undo.IsInSeason = true;
        pack.CheckItemAvailabilities();
        Assert.Equal([100, 5], pack.items.Select(item => item.amount));
        Assert.Null(pack.UnavailableItems);
    }

    private static InventoryItem Coins(int count) => InventoryItem.Counted(Coin, count);

    /// <summary>
    /// Overrides Available so that a test can change it between two checks of the same pack.
    /// </summary>
    private sealed class Seasonal : BoosterInfo
    {
        public bool IsInSeason { get; set; }

        public override bool Available => IsInSeason;
    }
}

/*
 * Checks which rows the store shows, in what order, and how it behaves around the panels and
 * scenes it is opened from. Open pushes the store command into the main flow with a content type
 * and filters, and Rows turns the resulting MergedData into one line of text to compare. Rows
 * reads whatever the helper holds at that moment, so a test must open the store first.
 */
namespace Pebblemoor.Tests;

public sealed class StoreRowsTests
{
    private const string AllPacks = "[1000 3000 7000 15000 40000 100000]";

    /// <summary>
    /// Bundles appear by ID without their prefix, a coin grid as its amounts in brackets and any
    /// other row as "more".
    /// </summary>
    private static string Rows => string.Join(' ', StoreHelper.instance.MergedData.Select(row => row switch
    {
        Product product => product.ProductInfo?.UniversalID.Replace("bundle_", ""),
        InternalHardCurrencyWrapper grid => $"[{string.Join(' ', grid.Products.Select(pack => pack.ProductInfo?.items[0].amount))}]",
        _ => "more",
    }));

    /// <summary>
    /// Collapsed keeps two bundles and three packs. A filter that matches no pack still leaves an
    /// empty grid, and "more" closes each list that holds something back.
    /// </summary>
    [Theory]
    [InlineData(StoreContentType.Expanded, FilterType.None, $"small medium large {AllPacks}")]
    [InlineData(StoreContentType.Collapsed, FilterType.None, "small medium [1000 3000 7000] more")]
    [InlineData(StoreContentType.Collapsed, FilterType.HardCurrencyProduct, $"{AllPacks} more")]
    [InlineData(StoreContentType.Expanded, FilterType.LifeHolder, "small medium large [] more")]
    [InlineData(StoreContentType.Expanded, FilterType.ExternalProduct, "[] more")]
    public void ContentTypeAndFiltersChooseTheRows(StoreContentType contentType, FilterType filter, string rows)
    {
        using var game = Play.Boot(Holdings.Save());

        Open(game, contentType, filter);

        Assert.Equal(rows, Rows);
    }

    /// <summary>
    /// The last purchase has a coefficient of about 10.05, and the dearer bundles move to the
    /// front. The packs are reordered only when collapsed, where just three of them fit.
    /// </summary>
    [Theory]
    [InlineData(StoreContentType.Expanded, $"large medium small {AllPacks}")]
    [InlineData(StoreContentType.Collapsed, "large medium [40000 100000 15000] more")]
    public void OwnSortingFollowsAPayersLastPurchase(StoreContentType contentType, string rows)
    {
        using var game = Play.Boot(Holdings.Save(remote: new { IAPConfig = new { useSortingAlgorithmsForStore = true } }));
        IAPController.PurchaseHistory.purchases.Add(new Purchase { priceCoefficient = 19.99f / 1.99f });

        Open(game, contentType);

        Assert.Equal(rows, Rows);
    }

    [Fact]
    public void ExpandRowShowsEverythingAndClosingReturnsEveryPiece()
    {
        using var game = Play.Boot(Holdings.Save());
        Open(game, StoreContentType.Collapsed, FilterType.BundleProduct);

        game.Click("More offers");
        Assert.Equal($"small medium large {AllPacks}", Rows);
        // The wheel acts where the pointer is, so it is first moved over the list. Scrolling to
        // the end also brings the lower rows out of their pools.
        game.Move(576, 1000);
        game.Wheel(-30);
        // Thousands are grouped with a no-break space, which an ordinary space would not match.
        game.WaitForText("100\u00A0000");
        game.Click("Close");

        // A missing pool gives null, which is not 0 and fails as well.
        Assert.All(StoreRows.Presets, preset => Assert.Equal(0, PoolFactory.instance.GetPool(preset.type)?.ActiveCount));
    }

    [Fact]
    public void FullScreenStoreStillSellsAfterASceneChange()
    {
        using var game = Play.Boot(Holdings.Save());
        Open(game, StoreContentType.Expanded);
        game.Click("Close");
        game.Click("PLAY");
        game.WaitUntilPlaying();

        game.OpenStore();
        game.BuyFirstProduct();
        game.ClaimPurchase();

        Assert.Contains("2500", Sight.Texts());
    }

    [Fact]
    public void BoosterExchangeComesBackAfterTheStoreUnlessTheBoosterWasBought()
    {
        using var game = Play.Level(Play.OneTapLevel, number: 8);
        // With neither coins nor shuffles left, the tap on Shuffle leads to the exchange panel.
        Holdings.Spend(InventoryItemType.Coin, 500);
        Holdings.Spend(InventoryItemType.Shuffle, 3);
        game.Click("Shuffle");
        GoOnToTheStore();
        game.Click("Close");

        // Begins by waiting for the exchange panel, and so proves that it came back after the
        // store was closed without buying.
        GoOnToTheStore();
        game.BuyFirstProduct();
        game.ClaimPurchase();
        game.Click("Close");

        game.WaitUntilPlaying();
        // The bundle contains one shuffle, so the exchange has no more purpose and play resumes
        // directly.
        Assert.Equal(1, Holdings.Count(InventoryItemType.Shuffle));

        void GoOnToTheStore()
        {
            game.WaitForPanel<BoosterExchangePanel>();
            game.Wait(0.5);
            game.Click("Buy");
            game.WaitForPanel<StorePanel>();
            game.Wait(0.5);
        }
    }

    private static void Open(Play game, StoreContentType contentType, params FilterType[] filters)
    {
        StoreHelper.instance.PushCommandInMainFlow(
            interrupt: true, prepend: true, StoreVisitSource.ExtraLifePanelMenu, contentType, filters);
        game.Wait(0.5);
    }
}

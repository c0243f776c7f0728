/*
 * Follows a purchase from the Buy button through the store's sheet, the grant and the claim, and
 * checks coins, history and the panels left behind. Play.LocalStore stands for the store: its
 * refusal and latency are set before the step they should affect. What must survive a restart is
 * tested through a save folder, with FreshProcess running the earlier sessions and the files in
 * that folder carrying the state between them. Coins and History read the live game, so they need
 * a booted Play.
 */
using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// The balance a test player begins with, both from Holdings.Save and in Play.Level.
    /// </summary>
    private const int StartCoins = 500;
    private const int BundleCoins = 2000;

    private static string FirstBundle => ProductCatalog.Bundles[0].PlatformID;

    private static int Coins => Holdings.Count(InventoryItemType.Coin);

    private static List<Purchase> History => IAPController.PurchaseHistory.purchases;

    [Fact]
    public void BundleBoughtInALevelReachesTheCounterAsItLandsAndPlayGoesOn()
    {
        using var game = Play.Level(Play.OneTapLevel);
        game.OpenStore();

        game.BuyFirstProduct();
        game.WaitForText("Tap to claim");
        // The grant is complete before the claim: the inventory holds 2500, of which 2000 count as
        // unshown until the reward lands on the counter.
        Assert.Equal((StartCoins + BundleCoins, BundleCoins), (Coins, Holdings.Unshown(InventoryItemType.Coin)));
        game.ClaimPurchase();

        Assert.Contains("2500", Sight.Texts());
        Assert.False(InventorySystem.IsAnySilentItemExist);
        var record = Assert.Single(History);
        // The record stores the level index, which is one below the level number.
        Assert.Equal(("bundle_small", Play.PlainLevel - 1), (record.universalID, record.lastSubmittedLevel));
        // The coefficient is the price over 1.99, here about 2.508, compared to three decimals.
        Assert.Equal(4.99 / 1.99, record.priceCoefficient, 3);
        game.Click("Close");
        game.WaitUntilPlaying();
    }

    [Fact]
    public void PurchaseInTheMenuLeadsHomeAndIsReported()
    {
        using var backend = new EventBackend();
        using var game = Play.Boot(TempFolder.Create(new { LevelIndex = 20 }, settings: backend.Settings));
        game.OpenStore();

        game.BuyFirstProduct();
        game.ClaimPurchase();

        Assert.Contains("2500", Sight.Texts());
        Assert.Contains(Sight.Buttons(), button => button.Name == "PLAY");
        Assert.False(CommandManager.IsThereAnyCommandInFlow());
        Assert.Contains("\"source\":3", backend.WaitForData(game, "StoreClosed"));
        // A single purchase sends two events of this name, and the wait ends only when the count
        // is exactly 2.
        game.WaitForNetwork(() => backend.Events.Count(sent => (string?)sent["eventName"] == "Purchase") == 2);
        Assert.Contains(FirstBundle, backend.WaitForData(game, "Purchase"));
    }

    /// <summary>
    /// Cancelling fails the purchase by itself, so that case needs no refusal. A confirmed sheet
    /// fails only because the store declines.
    /// </summary>
    [Theory]
    [InlineData("Cancel", null)]
    [InlineData("Confirm", PurchaseFailureReason.PaymentDeclined)]
    public void FailedPurchaseSaysSoAndChangesNothing(string answer, PurchaseFailureReason? refusal)
    {
        using var game = Play.Boot(Holdings.Save());
        Play.LocalStore.Refusal = refusal;
        game.OpenStore();

        game.Click("Buy");
        game.AnswerSheet(answer);
        game.WaitForPanel<PurchaseFailPanel>();
        game.Click("OK");

        Assert.Equal((StartCoins, false, PurchaseSource.None), (Coins, IAPController.IsPayer, IAPController.instance.purchaseSource));
        Play.LocalStore.Refusal = null;
        // Buying again in the same session shows that the failure left nothing behind that blocks
        // the next purchase.
        game.BuyFirstProduct();
        game.ClaimPurchase();
        Assert.Equal(StartCoins + BundleCoins, Coins);
        Assert.Empty(Sight.Panels());
    }

    [Fact]
    public void BuyingWithoutANetworkOnlyWarns()
    {
        using var game = Play.Boot(Holdings.Save());
        game.OpenStore();
        // The network goes only after the store is open, so the click itself has to notice it.
        DeviceServices.Reachability = NetworkReachability.NotReachable;

        game.Click("Buy");

        game.WaitForText("Please check your internet connection.");
        Assert.Equal(PurchaseSource.None, IAPController.instance.purchaseSource);
    }

    [Fact]
    public void RefusedPurchaseFailsUnderTheRequestedId()
    {
        using var game = Play.Boot(Holdings.Save());
        List<(string, bool)> outcomes = [];
        // The outcome must carry the ID that was asked for, although no product matches it.
        CommonSignal.OnProcessPurchaseCompleted += (id, success) => outcomes.Add((id, success));

        IAPController.instance.PurchaseProduct("no.such.product", PurchaseSource.Store);
        game.Wait(1.1);

        Assert.Equal([("no.such.product", false)], outcomes);
        Assert.Equal((PurchaseSource.None, true), (IAPController.instance.purchaseSource, Pointer.Enabled));
    }

    [Fact]
    public void PurchaseCutOffBeforeItsGrantIsGrantedOnceAtTheNextStart()
    {
        var folder = Holdings.Save();
        // A static lambda can capture nothing, so the folder handed in is the only link between
        // this run and the next.
        FreshProcess.Run(folder, static folder =>
        {
            var game = Play.Boot(folder);
            game.OpenStore();
            // The long latency keeps the delivery outstanding when the run is killed, so the
            // purchase is known to the store but not yet granted.
            Play.LocalStore.LatencySeconds = 60;
            game.BuyFirstProduct();
            Holdings.Kill();
            Assert.Equal(StartCoins, Coins);
        });
        var pendingFile = Path.Combine(folder, "pending-purchases.json");
        // Taken while the purchase is still listed, because the next run empties the file to "[]"
        // once it has granted it.
        var unacknowledged = File.ReadAllText(pendingFile);
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder).WaitForText("2500");
        });
        Assert.Equal("[]", File.ReadAllText(pendingFile));

        // As if that run had died between its save and its word to the store.
        File.WriteAllText(pendingFile, unacknowledged);
        // The preferences already hold the grant while the store offers the same purchase again.
        // It must be acknowledged without a second grant: 2500 coins and one record, not 4500 and
        // two.
        using var game = Play.Boot(folder);

        Assert.Equal((StartCoins + BundleCoins, 1, "[]"), (Coins, History.Count, File.ReadAllText(pendingFile)));
    }

    [Fact]
    public void GrantThatCouldNotBeSavedStaysWithTheStore()
    {
        var folder = Holdings.Save();
        using var game = Play.Boot(folder);
        game.OpenStore();
        // Writes out earlier changes while saving still works, so that only the purchase is
        // affected by the next step.
        Preferences.SaveNow();
        // A directory under the name of the temporary file makes the following saves fail.
        Directory.CreateDirectory(Path.Combine(folder, "preferences.json.tmp"));

        game.BuyFirstProduct();
        game.ClaimPurchase();

        // A purchase leaves this file only after its grant is saved. Acknowledging it earlier
        // would lose it if the game stopped now.
        Assert.Contains(FirstBundle, File.ReadAllText(Path.Combine(folder, "pending-purchases.json")));
    }

    [Fact]
    public void DeliveryOfAnotherProductLeavesTheBuyerWaitingForItsOwn()
    {
        using var game = Play.Boot(Holdings.Save());
        game.OpenStore();
        game.Click("Buy");

        // An unknown product arrives while the buyer's own sheet is open. It is accepted, but must
        // not be taken for the answer to that sheet, nor enter the history, which ends with one
        // record.
        Assert.True(IAPController.instance.ProcessPurchase(new PurchaseEvent(new StoreProduct("withdrawn", null), "old")));
        game.AnswerSheet("Confirm");
        game.ClaimPurchase();

        Assert.Equal((StartCoins + BundleCoins, 1), (Coins, History.Count));
        Assert.False(InventorySystem.IsAnySilentItemExist);
    }

    [Fact]
    public void RecycledRowStillShowsWhatWasBoughtFromIt()
    {
        using var game = Play.Boot(Holdings.Save());
        game.OpenStore();
        // Pooled rows may carry the same ID, so those not on show are left out.
        var row = Scenes.FindAll<BundleContainer>().First(row => row.PlatformID == FirstBundle && !row.IsInThePool);
        game.Click("Buy");

        // Binds the row to another product while the purchase is pending. The reward shown must
        // still be the 2000 coins of the bundle that was bought.
        row.Initialize(0, StoreHelper.instance.InternalBundleProducts[^1]);
        game.AnswerSheet("Confirm");
        game.WaitForText("Tap to claim");
        game.Wait(1);

        Assert.Contains("2000", Sight.Texts());
    }

    /// <summary>
    /// Row 0 sells a product with items, which have to be claimed first. Row 1 has none and goes
    /// straight to the confirmation.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void NoAdsBoughtInTheMenuIsConfirmedAndLeavesTheStore(int row, bool holdsItems)
    {
        const string seenOneAd = """{"interstitialAdsHistory":{"totalDisplayedAdCount":1}}""";
        using var game = Play.Boot(TempFolder.Create(new { LevelIndex = 22, AdsHistory = seenOneAd }));
        game.OpenStore();
        // Both rows have a button named Buy, so they are told apart by height, smallest Y first.
        var buy = Sight.Buttons().Where(button => button.Name == "Buy").OrderBy(button => button.Y).ElementAt(row);

        game.Click(buy.X, buy.Y);
        game.AnswerSheet("Confirm");
        if (holdsItems)
        {
            game.ClaimPurchase();
        }

        game.Click("Great");
        game.Wait(0.5);
        // The store is opened a second time because the absence of the No Ads rows only means
        // something on a freshly built list.
        game.OpenStore();

        Assert.True(AdManager.instance.NoAdsPurchased);
        Assert.DoesNotContain(Sight.Texts(), text => text.Contains("No Ads", StringComparison.Ordinal));
    }

    [Fact]
    public void RestoreFailsWhereTheStoreHasNoneAndElsewhereOnlyRemovesAds()
    {
        using var game = Play.Boot(Holdings.Save());
        var controller = IAPController.instance;
        List<bool> results = [];
        CommonSignal.OnRestorePurchasesCompleted += results.Add;

        controller.RestorePurchases();
        // Initializes the controller again with the same store but with extensions that can
        // restore, so the second call succeeds where the first reported false.
        controller.OnInitialized(Play.LocalStore, new StoreThatRestores());
        controller.RestorePurchases();

        Assert.Equal([false, true], results);
        // The restored bundle removes ads only: its other contents are not granted again, and
        // restoring does not make the player a payer.
        Assert.Equal((true, StartCoins, false), (AdManager.instance.NoAdsPurchased, Coins, IAPController.IsPayer));
    }

    [Fact]
    public void StoreInTheSubFlowSellsOverAPanelThatWaitsForIt()
    {
        using var game = Play.Level(Play.OneTapLevel);
        game.Click("Pause");
        game.WaitForPanel<PausePanel>();

        // The pause panel still occupies the main flow, so the store has to run in the sub flow to
        // open above it.
        StoreHelper.instance.PushCommandInSubFlow(interrupt: true, prepend: true, StoreVisitSource.CoinIndicatorGamePlay);
        game.Wait(0.5);
        game.BuyFirstProduct();
        game.ClaimPurchase();
        game.Click("Close");
        // Works only if the pause panel has come back after the store closed.
        game.Click("Resume");

        game.WaitUntilPlaying();
        Assert.Equal((StartCoins + BundleCoins, false), (Coins, CommandManager.IsThereAnyCommandInFlow()));
    }

    [Fact]
    public void RewardsShownInTheSubFlowLandBeforeThePanelBelowGoesOn()
    {
        using var game = Play.Level(Play.OneTapLevel);
        game.Click("Pause");
        var pack = new CurrencyPack { items = ProductCatalog.Bundles[0].items };
        var panel = SO_PanelInitializer.instance.GetPanel<PurchaseSuccessPanel>();
        // Grants the items silently, as a purchase does, so they stay unshown until the success
        // panel has landed them.
        GameEconomy.CollectItems(pack.items, CurrencyChangeSource.InAppPurchase, silent: true);

        CommandManager.PushCommandInSubFlow(new PanelCommand(panel, () => panel.Initialize(pack)));
        game.ClaimPurchase();

        Assert.False(InventorySystem.IsAnySilentItemExist);
        // The sub flow must finish with its own panel and leave the one below open.
        Assert.Equal([nameof(PausePanel)], Sight.Panels());
        game.Click("Resume");
        game.WaitUntilPlaying();
    }

    [Fact]
    public void HistoryRestoredFromTheSaveCopyOutlivesTheNextStart()
    {
        var folder = Holdings.Save();
        FreshProcess.Run(folder, static folder =>
        {
            using var game = Play.Boot(folder);
            game.OpenStore();
            game.BuyFirstProduct();
            game.ClaimPurchase();
        });
        // Without the preferences the next start has to take the history from the copy in the
        // save.
        File.Delete(Path.Combine(folder, "preferences.json"));
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder);
            // Killed straight after booting, so the third start finds the record only if the
            // second stored what it had restored.
            Holdings.Kill();
        });

        using var game = Play.Boot(folder);

        Assert.True(Assert.Single(History).ContainsItem(InventoryItemType.Shuffle));
    }

    /// <summary>
    /// One object serves as both the extension set and its Apple part.
    /// </summary>
    private sealed class StoreThatRestores : IStoreExtensions, IAppleExtensions
    {
        public IAppleExtensions Apple => this;

        public void ListenForDeferredPurchases(Action<StoreProduct> onDeferred)
        {
        }

        public IReadOnlyDictionary<string, string> GetIntroductoryPrices() => new Dictionary<string, string>();

        public void Restore(Action<bool> onFinished)
        {
            var product = new StoreProduct(ProductCatalog.NoAdsBundle.PlatformID, null);
            // The purchase is delivered before onFinished reports success, so its effect is in
            // place when the completion signal fires.
            IAPController.instance.ProcessPurchase(new PurchaseEvent(product, "earlier", IsRestored: true));
            onFinished(true);
        }
    }
}

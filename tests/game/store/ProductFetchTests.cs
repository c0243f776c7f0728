/*
 * Checks how products get their store data when the store fails to start, the network is down, the
 * game pauses or two holders ask at once. StartFetching makes a holder and sets it going, and
 * IsInitialized tells when its fetch has succeeded. The order of setup decides what fails: an
 * outage set before Boot hits the start of the store, one set after it hits only the fetch.
 */
using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed class ProductFetchTests
{
    [Fact]
    public void StoreThatFailedToStartIsTriedAgainAndItsRowsComeAlive()
    {
        Play.LocalStore.Outage = InitializationFailureReason.PurchasingUnavailable;
        using var game = Play.Boot(Holdings.Save());
        game.OpenStore();
        // With the store down the row shows its fallback price, and the click must not begin a
        // purchase.
        game.Click("Buy");
        Assert.Contains(ProductCatalog.Bundles[0].FallbackPriceText, Sight.Texts());
        Assert.Equal(PurchaseSource.None, IAPController.instance.purchaseSource);

        Play.LocalStore.Outage = null;
        game.Wait(5.2);

        game.BuyFirstProduct();
        game.WaitForPanel<PurchaseSuccessPanel>();
    }

    [Fact]
    public void FailedFetchWaitsTwiceAsLongEachTime()
    {
        using var game = Play.Boot(Holdings.Save());
        DeviceServices.Reachability = NetworkReachability.NotReachable;
        var holder = StartFetching();

        // It fails at 0, 2 and 6 seconds, and so is next tried at 14.
        game.Wait(6.5);
        // The network returns at 6.5, just after the third failure. The next check is at 13.5,
        // still inside the 8 second delay, and the last at 14.5.
        DeviceServices.Reachability = NetworkReachability.ViaLocalAreaNetwork;
        game.Wait(7);
        Assert.False(holder.IsInitialized);

        game.Wait(1);
        Assert.True(holder.IsInitialized);
    }

    [Fact]
    public void FetchThatFailedBeforeAPauseGoesOnAfterIt()
    {
        using var game = Play.Boot(Holdings.Save());
        Play.LocalStore.Outage = InitializationFailureReason.NoProductsAvailable;
        var holder = StartFetching();
        game.Wait(0.5);
        // The store recovers while the holder still waits to retry, so only a retry that outlives
        // the pause can complete it.
        Play.LocalStore.Outage = null;

        game.PauseFor(TimeSpan.FromMinutes(1));

        game.WaitUntil(() => holder.IsInitialized);
    }

    [Fact]
    public void HolderThatJoinsAFetchInFlightIsCompletedToo()
    {
        using var game = Play.Boot(Holdings.Save());
        // At one second per fetch, two fetches run in turn would need 2 seconds, more than the 1.1
        // waited below.
        Play.LocalStore.LatencySeconds = 1;
        var (first, second) = (StartFetching(), StartFetching());

        game.Wait(1.1);

        Assert.True(first.IsInitialized && second.IsInitialized);
    }

    [Fact]
    public void FetchButtonLoadsItsPriceAndThenSells()
    {
        using var game = Play.Boot(Holdings.Save());
        var key = StoreHelper.instance.FullScreenCanvas.Rect.Button("Fetch", "", Tone.Green, At.Size(400, 160));
        key.Node.Add(new FetchButton { button = key, descriptionText = key.Caption, ReferenceProductInfo = ProductCatalog.EndGameBundle })
            .TryToInitialize();
        Assert.Equal("Loading...", key.Caption.Text);

        game.Click("Fetch");
        game.AnswerSheet("Confirm");
        game.ClaimPurchase();

        Assert.Equal(("3.99 USD", 2000), (key.Caption.Text, Holdings.Count(InventoryItemType.Coin)));
    }

    private static InternalBundleProduct StartFetching()
    {
        var holder = new InternalBundleProduct { ReferenceProductInfo = ProductCatalog.EndGameBundle };
        holder.TryToInitialize();
        return holder;
    }
}

/*
 * Plays the no-ads offer from its first appearance to its purchase, cancellation and badge. The
 * tests start a game through Play, most of them from a folder that AfterInterstitials has filled
 * with a viewing history, then drive it with clicks and waits. Results are read back from the
 * screen through Sight and from Manager. Waits matter, since panels and scene loads take game time
 * to settle before a button can be found.
 */
using static Pebblemoor.Tests.AdSetup;

namespace Pebblemoor.Tests;

public sealed class NoAdsOfferTests
{
    /// <summary>
    /// Searches the screen afresh on each read, so it can be polled inside WaitUntil as well as
    /// asserted once.
    /// </summary>
    private static bool HasSideButton => Sight.Buttons().Any(button => button.Name == "No Ads");

    [Fact]
    public void ItIsOfferedOnlyAfterTheFirstInterstitial()
    {
        using var game = Play.Menu(remote: Interstitials(Anytime));
        Assert.False(HasSideButton);
        Assert.Empty(StoreHelper.instance.ExternalProducts);

        game.TryInterstitial();
        // The load is not awaited; the three seconds that follow let the menu come up again, and
        // only then is the side button looked for.
        SceneLoader.instance.LoadScene("MainMenu").Forget();
        game.Wait(3);

        Assert.True(HasSideButton);
        game.OpenSection("Store");
        game.WaitForText("No Ads Bundle");
        Assert.Equal([AdManager.instance.NoAdsBundleProduct, AdManager.instance.NoAdsProduct], StoreHelper.instance.MergedData[..2]);
    }

    [Fact]
    public void BoughtItStopsInterstitialsForGoodAndLeavesRewardedAds()
    {
        var folder = TempFolder.Create(AfterInterstitials(1), Interstitials(Anytime));
        // A static lambda can capture nothing, so the folder comes in as an argument. It is also
        // what the two boots share here: the second learns of the purchase from what the first
        // saved there.
        FreshProcess.Run(folder, static folder =>
        {
            using var first = Play.Boot(folder);
            first.Click("No Ads");
            first.Wait(1);
            first.BuyFirstProduct();
            first.ClaimPurchase();

            Assert.Equal(3500, Holdings.Count(InventoryItemType.Coin));
            Assert.DoesNotContain(nameof(NoAdsPanel), Sight.Panels());
            // A missing pool yields null, which does not equal 0, so this demands that the pool
            // exists as well as that it shows no button.
            Assert.Equal(0, PoolFactory.instance.GetPool(ObjectType.NoAdsButton)?.ActiveCount);
            Assert.False(first.TryInterstitial());
        });

        using var game = Play.Boot(folder);

        Assert.Equal((false, false, true), (HasSideButton, game.TryInterstitial(), game.TryRewarded()));
    }

    [Fact]
    public void BoughtInALevelItIsConfirmedOverTheStoreAndPlayGoesOn()
    {
        using var game = Play.Level(Play.OneTapLevel, folder: TempFolder.Create(AfterInterstitials(1)));
        game.OpenStore();
        // Several buttons are called Buy, so a name cannot single one out. They are sorted by
        // height and the second is clicked by its coordinates.
        var plainOffer = Sight.Buttons().Where(button => button.Name == "Buy").OrderBy(button => button.Y).ElementAt(1);

        game.Click(plainOffer.X, plainOffer.Y);
        game.AnswerSheet("Confirm");
        game.WaitForPanel<ForcedAdsRemovedPanel>();
        game.Wait(0.5);
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "Buy");
        game.Click("Great");
        game.Click("Close");

        game.WaitUntilPlaying();
        Assert.True(Manager.NoAdsPurchased);
    }

    [Fact]
    public void ACancelledPurchaseLeavesTheMenuUsableAndTheAdsInPlace()
    {
        using var game = Play.Boot(TempFolder.Create(AfterInterstitials(1)));
        game.Click("No Ads");
        game.Wait(1);

        game.Click("Buy");
        game.AnswerSheet("Cancel");
        game.WaitForPanel<PurchaseFailPanel>();
        game.Wait(0.5);
        // Presses whichever button is listed first on the failure panel. The offer must be within
        // reach again afterwards, or the next click finds nothing.
        game.Click(Sight.Buttons()[0].Name);
        game.Click("Continue with ads");

        game.WaitUntil(() => HasSideButton);
    }

    /// <summary>
    /// With startCount 3 and range 5, a count of 2 is too low and 3 is enough. After a showing at
    /// 3, a count of 7 is only four further on and stays shut, while 8 is five further and opens.
    /// The age has a limit too: 290 seconds opens the panel, 300 does not.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 60, false)]
    [InlineData(3, 0, 290, true)]
    [InlineData(3, 0, 300, false)]
    [InlineData(7, 3, 60, false)]
    [InlineData(8, 3, 60, true)]
    public void TheMenuOpensItSoonAfterEverySoManyInterstitials(int count, int seenAt, int secondsAgo, bool opens)
    {
        var remote = new { NoAdsPanelRemoteInfo = new { startCount = 3, range = 5 } };
        using var game = Play.Boot(TempFolder.Create(AfterInterstitials(count, seenAt, secondsAgo), remote));

        Assert.Equal(opens, Sight.Panels().Contains(nameof(NoAdsPanel)));
        // The flag must be down in both outcomes: used up if the panel opened, never raised if it
        // did not.
        Assert.False(Manager.NoAdsPanelReadyToShow);
        if (opens)
        {
            game.Click("Continue with ads");
        }

        game.WaitUntil(() => HasSideButton);
    }

    [Fact]
    public void TheBadgeShowsOnACardThatRemovesAdsOnceItsProductIsKnown()
    {
        using var game = Play.Boot(TempFolder.Create(AfterInterstitials(1)));
        var card = StoreRows.Bundle();
        card.Node.SetParent(Scenes.Root);

        card.Initialize(0, new InternalBundleProduct { ReferenceProductInfo = ProductCatalog.Bundles[0] });
        game.Wait(1);
        // A card without a badge gives null here, which fails the assertion just as a visible
        // badge would.
        Assert.False(card.noAdsBadge?.badge.IsActiveSelf);

        card.Initialize(0, new InternalBundleProduct { ReferenceProductInfo = ProductCatalog.NoAdsBundle });
        game.Wait(1);
        Assert.True(card.noAdsBadge?.badge.IsActiveSelf);

        Manager.RemoveAds();
        // The ads are removed before the signal goes out, and no frame runs before the check, so
        // the badge has to vanish within the Raise call itself.
        CommonSignal.OnProcessPurchaseCompleted.Raise("", true);
        Assert.False(card.noAdsBadge?.badge.IsActiveSelf);
    }
}

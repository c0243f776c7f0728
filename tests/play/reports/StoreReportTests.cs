/*
 * Checks what is reported about store visits, purchases and the no-ads offer. The tests drive the
 * local store through the same buttons and payment sheet a player sees, then compare the lines
 * recorded by the sinks. OpenStore boots into the plain level and opens the store section, so its
 * events carry a different visit source from a store opened during play. Any refusal has to be set
 * before the payment sheet is answered.
 */
using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed class StoreReportTests : IDisposable
{
    /// <summary>
    /// Pack carries its own braces and is a complete field list, while Price is a fragment that has
    /// to be placed inside braces.
    /// </summary>
    private const string Pack = "{'level':5,'originalLevel':5,'Pack':'pebblemoor.bundle_small'}";
    private const string Price = "'amount':4.99,'currencyCode':'USD','packageCoefficient':*";

    private readonly EventSinks _sinks = new();

    public void Dispose() => _sinks.Dispose();

    [Fact]
    public void AVisitReportsItsSourceAndItsWholeSeconds()
    {
        using var game = Play.Level(Play.OneTapLevel, folder: _sinks.Connect());
        game.OpenStore();
        // The visit lasts a little over 12.2 seconds, and both closing events must give 12, as
        // text in analytics and as a number in BusinessEvent.
        game.Wait(12.2);
        game.Click("Close");
        game.WaitUntilPlaying();

        // Opening the store pauses the level and closing it resumes, so the visit sits between the
        // two progression events.
        _sinks.Expect(game,
            "ProgressionEvent GamePaused {'level':5,'originalLevel':5}",
            "publisher iap_store_opened level_type=unique source=ui_button",
            "analytics StoreOpened {'source':'CoinIndicatorGamePlay','level':5,'originalLevel':5}",
            "BusinessEvent StoreOpened {'source':4}",
            "analytics StoreClosed {'duration':'12'}",
            "BusinessEvent StoreClosed {'source':4,'duration':12}",
            "ProgressionEvent GameResumed {'level':5,'originalLevel':5}");
    }

    [Fact]
    public void APurchaseIsReportedAsItStartsAndAsItCompletes()
    {
        using var game = OpenStore();
        game.BuyFirstProduct();
        game.ClaimPurchase();

        // The start has status 0 and no receipt; the completion has status 1 and a receipt. The
        // pack adds 2000 coins to the starting 500, hence 2500.
        _sinks.Expect(game,
            "BusinessEvent StoreOpened {'source':10}",
            "publisher iap_item_tapped level_type=unique item_name=bundle_small source=Store",
            $"analytics InAppPurchaseStart {Pack}",
            $"BusinessEvent Purchase {{'packageId':'pebblemoor.bundle_small',{Price},'status':0,'purchaseSource':1,'storeVisitSource':1}}",
            "publisher Coin amount=2000 final_amount=2500 source=InAppPurchase level=5",
            "publisher iap_item_purchased level_type=unique item_name=bundle_small",
            $"analytics InAppPurchaseComplete {Pack}",
            $"BusinessEvent Purchase {{'packageId':'pebblemoor.bundle_small','receiptInfo':*,{Price},"
                + "'status':1,'purchaseSource':1,'storeVisitSource':1}");
    }

    [Theory]
    [InlineData("Cancel", PurchaseFailureReason.UserCancelled, 3)]
    [InlineData("Confirm", PurchaseFailureReason.PaymentDeclined, 2)]
    public void AFailedPurchaseTellsACancellationFromARefusal(string answer, PurchaseFailureReason reason, int status)
    {
        using var game = OpenStore();
        // The refusal is set in both rows. With "Cancel" the result must still be a cancellation
        // with status 3, so the store's refusal may not hide the player's choice; "Confirm" runs
        // into it and gives status 2.
        Play.LocalStore.Refusal = PurchaseFailureReason.PaymentDeclined;
        game.Click("Buy");
        game.AnswerSheet(answer);
        game.WaitForPanel<PurchaseFailPanel>();

        // The publisher gets the reason by name, BusinessEvent gets its number.
        _sinks.Expect(game,
            $"publisher iap_item_failed level_type=unique item_name=bundle_small reason={reason}",
            $"analytics InAppPurchaseFail {Pack}",
            $"BusinessEvent Purchase {{'packageId':'pebblemoor.bundle_small',{Price},"
                + $"'status':{status},'purchaseSource':1,'storeVisitSource':1,'reason':{(int)reason}}}");
    }

    [Fact]
    public void TheNoAdsOfferIsDeclinedWhenForcedAndAcceptedFromItsButton()
    {
        var remote = new { NoAdsPanelRemoteInfo = new { startCount = 3 } };
        // Three interstitials already seen meet the startCount of 3, so the offer opens by itself
        // after the boot.
        var folder = TempFolder.Create(AdSetup.AfterInterstitials(3, secondsAgo: 60), remote);
        using var game = Play.Boot(_sinks.Connect(folder));
        // The first click declines the forced offer and the second opens it from its button. The
        // type in the reports tells them apart: no_ads_popup against no_ads_mainmenu.
        game.Click("Continue with ads");
        game.Click("No Ads");
        game.Wait(1);
        game.Click("Buy");

        _sinks.Expect(game,
            "publisher offer_shown type=no_ads_popup",
            "publisher offer_rejected type=no_ads_popup",
            "publisher offer_shown type=no_ads_mainmenu",
            "publisher offer_accepted type=no_ads_mainmenu item_name=no_ads_bundle",
            "publisher iap_item_tapped level_type=unique item_name=no_ads_bundle source=Store");
    }

    /// <summary>
    /// Ownership passes to the caller, whose using statement closes the game.
    /// </summary>
    private Play OpenStore()
    {
        var game = Play.Boot(_sinks.Connect(Holdings.Save(level: Play.PlainLevel)));
        game.OpenSection("Store");
        return game;
    }
}

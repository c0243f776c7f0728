/*
 * Plays a level into a jam and checks every way out of it: paying coins, watching an ad, buying a
 * bundle, declining, and offers read from a remote config. Overflow builds the losing board and
 * returns once the level is lost; PlayOn and AssertShown then accept the offer or inspect its
 * panel. Results are read from the capacity label (cars on the road, then places), the holdings
 * and the open panels. Unless a test changes them, the sums start from 6/6 on the road and 500
 * coins.
 */
using Pebblemoor.Services;
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class EndGameOfferTests
{
    /// <summary>
    /// Compared for equality, so a status that also carries another flag, such as Playing, fails
    /// the check.
    /// </summary>
    private const GameStatus Lost = GameStatus.GameScene | GameStatus.Finished | GameStatus.Fail;
    /// <summary>
    /// Adds four places to the road; listed twice in one offer it adds eight, which takes 6 to 14.
    /// </summary>
    private const string FourPlaces = """{"itemType":1,"count":4}""";
    /// <summary>
    /// Counts only on a board with an extra holder left to open, so it drops out when Jam is built
    /// without one.
    /// </summary>
    private const string OneHolder = """{"itemType":0,"count":1}""";

    /// <summary>
    /// The 900 coins pay for both rounds, 300 and then 600, leaving 0. YYYY from holder 1 fills the
    /// road again at 10/10; the second offer raises the capacity to 14 and opens holder 2, which
    /// takes those four cars, so the label ends at 6/14.
    /// </summary>
    [Fact]
    public void PayingResumesTheBoardAndEachOverflowCostsMore()
    {
        using var game = Overflow();
        Holdings.Grant(Coin, 400);
        // The panel holds back after the loss: it is still absent at 0.3 seconds and must be there
        // at 0.4.
        game.Wait(0.3);
        Assert.Empty(Sight.Panels());
        game.Wait(0.1);
        Assert.Equal([nameof(EndGameOfferPanel)], Sight.Panels());
        AssertShown(game, "NO MORE SPACE!", "Get 4 road capacity", "300");
        Assert.Equal(Lost, game.Status);

        PlayOn(game);
        Assert.Equal(("6/10", 600, 3), (game.CapacityLabel, Holdings.Count(Coin), Holdings.Count(ExtraCapacity)));

        game.Send(holder: 1);
        AssertShown(game, "Expand the lot by 1 and get 4 road capacity", "600");
        PlayOn(game);
        game.WaitTwoLaps();

        Assert.Equal(("6/14", 0, false), (game.CapacityLabel, Holdings.Count(Coin), game.IsLost));
        Assert.Equal(4, game.Cars(2).Length);
    }

    /// <summary>
    /// Spending 201 of 500 leaves 299, one coin short, so the click opens the store and charges
    /// nothing. Closing the store must bring back the offer at an unchanged 300, with or without a
    /// purchase in between.
    /// </summary>
    [Fact]
    public void TooFewCoinsLeadThroughTheStoreBackToTheSameOffer()
    {
        using var game = Overflow();
        Holdings.Spend(Coin, 201);

        game.Click("Play on");
        game.WaitForPanel<StorePanel>();
        Assert.Equal((299, StoreVisitSource.EndGameOfferPanel), (Holdings.Count(Coin), StoreHelper.instance.StoreVisitSource));
        game.Click("Close");
        AssertShown(game, "Get 4 road capacity", "300");

        game.OpenStore();
        game.BuyFirstProduct();
        game.ClaimPurchase();
        game.Click("Close");
        AssertShown(game, "Get 4 road capacity", "300");
        PlayOn(game);
        Assert.Equal("6/10", game.CapacityLabel);
    }

    /// <summary>
    /// The offer built here gives 3 places where the coin offer gives 4, so 6/9 proves that its own
    /// conditions were applied.
    /// </summary>
    [Fact]
    public void ContinuingAfterAnAdGivesItsOwnOfferForNoCoins()
    {
        using var game = Overflow();
        game.WaitForPanel<EndGameOfferPanel>();
        var system = CurrentBoard.Gameplay.EndGameOfferSystem;
        var offer = new EndGameOffer { offerConditions = [new() { itemType = EndGameOfferItemType.BonusCapacity, count = 3 }] };
        var key = system.EndGameOfferPanel.Rect.BareButton("Watch ad", At.Size(200));
        var button = key.Node.Add(new RewardedAdEndGameOfferButton { button = key });
        button.Initialize(offer, system.EndGameOfferPanel, displayContent: false);
        // UseRewardedAdOffer takes no argument, so the system has to hold the offer before it is
        // called.
        system.SelectedRewardedAdEndGameOffer = offer;

        button.OnRewardedAdCompleted();
        game.Await(system.UseRewardedAdOffer());
        game.WaitTicks(2);

        Assert.Equal(("6/9", 500, false), (game.CapacityLabel, Holdings.Count(Coin), game.IsLost));
        Assert.Equal(EndGameOfferType.RewardedAd, Assert.Single(system.PurchasedEndGameOffers).Type);
        Assert.Empty(Sight.Panels());
    }

    [Fact]
    public void AnIndirectPurchaseContinuesTheLevelWhenTheStoreCloses()
    {
        using var game = Overflow();
        game.WaitForPanel<EndGameOfferPanel>();
        game.OpenStore();

        // With the flag set while the store is open, closing the store resumes the level with the
        // 4 places, and the coins stay at 500.
        CurrentBoard.Gameplay.EndGameOfferSystem.IndirectPurchaseExists = true;
        game.Click("Close");
        game.WaitUntilPlaying();
        game.WaitTicks(2);

        Assert.Equal(("6/10", 500), (game.CapacityLabel, Holdings.Count(Coin)));
    }

    /// <summary>
    /// The product's only extra is the removal of ads, yet buying it must still bring the 4 places
    /// and resume the level.
    /// </summary>
    [Fact]
    public void ABundleOfNothingButNoAdsWearsTheBadgeAndStillContinuesTheLevel()
    {
        var bundle = new { ProductCatalog.EndGameBundle.definition, fallbackPrice = 1, containsNoAds = true };
        var folder = TempFolder.Create(AdSetup.AfterInterstitials(1), new { IAPConfig = new { products = new[] { bundle } } });
        using var game = Play.Level(Jam(), folder: folder);
        game.Tap(holder: 0);
        AssertShown(game, "1 USD");
        Assert.True(CurrentBoard.Gameplay.EndGameOfferSystem.EndGameOfferPanel.Node.GetInChildren<NoAdsBadge>()?.badge.IsActiveSelf);

        game.BuyFirstProduct();
        game.Click("Great");
        game.WaitUntilPlaying();
        game.WaitTicks(2);

        Assert.Equal(("6/10", true), (game.CapacityLabel, AdManager.instance.NoAdsPurchased));
        Assert.Empty(Sight.Panels());
    }

    /// <summary>
    /// The booster is clicked with five cars on the road, too late to prevent the loss, but its
    /// places are not wasted: 6, plus 4 from the offer, plus 2 from the booster, makes 12.
    /// </summary>
    [Fact]
    public void ACapacityBoosterThatCameTooLateIsAddedToTheOffer()
    {
        using var game = Play.Level(Jam(), Play.BoosterLevel);
        game.Tap(holder: 0);
        game.WaitUntil(() => game.Road.Length == 5);

        game.Click(ExtraCapacity);
        game.WaitUntil(() => game.IsLost);
        PlayOn(game);

        Assert.Equal(("6/12", 2), (game.CapacityLabel, Holdings.Count(ExtraCapacity)));
    }

    /// <summary>
    /// The attempt is failed by quitting while the tapped cars are still on their way, so the jam
    /// they cause must not put an offer over the retry panel.
    /// </summary>
    [Fact]
    public void AJamAfterGivingUpRaisesNoOffer()
    {
        using var game = Play.Level(Jam());
        game.Tap(holder: 0);
        game.Step(2);

        CurrentBoard.Gameplay.InitializeFailGameFlow(GameFailReason.Quit);
        game.Wait(5);

        Assert.Equal([nameof(RetryPanel)], Sight.Panels());
    }

    /// <summary>
    /// The first Close only swaps the offer for a warning and leaves 5 lives; the second takes one
    /// and opens the retry panel.
    /// </summary>
    [Fact]
    public void DecliningWarnsOnceThenCostsALifeAndTheNextAttemptStartsAtTheFirstOffer()
    {
        using var game = Overflow();

        game.Click("Close");
        game.Wait(1);
        Assert.Contains("You will lose a life!", Sight.Texts());
        Assert.DoesNotContain("Get 4 road capacity", Sight.Texts());
        Assert.Equal(5, Holdings.Lives.count);
        game.Click("Close");
        Assert.Equal([nameof(RetryPanel)], Sight.Panels());
        Assert.Equal(4, Holdings.Lives.count);

        game.Click("Retry");
        game.WaitUntilPlaying();
        game.Send(holder: 0);
        AssertShown(game, "Get 4 road capacity", "300");
    }

    [Fact]
    public void HoldingTheBackdropShowsTheBoardWithoutTouchingIt()
    {
        using var game = Overflow();
        AssertShown(game, "NO MORE SPACE!");

        game.Press(576, 1944);
        game.Wait(0.4);
        Assert.DoesNotContain("NO MORE SPACE!", Sight.Texts());
        // A mask still out of the pool would keep covering the board even though the texts are
        // gone.
        Assert.DoesNotContain(Scenes.FindAll<PoolableMask>(), mask => !mask.IsInThePool);
        game.Release();

        AssertShown(game, "NO MORE SPACE!");
        Assert.Equal(("6/6", Lost), (game.CapacityLabel, game.Status));
    }

    /// <summary>
    /// Being offline, cancelling, and the completion of a different product must all leave the
    /// level lost. So does a confirmed purchase until it is claimed; then the 4 places arrive and
    /// the coins go from 500 to 2000.
    /// </summary>
    [Fact]
    public void BundleContinuesTheLevelOnlyWhenItWasReallyBought()
    {
        using var game = Overflow();
        AssertShown(game, "Roadside Rescue", "3.99 USD");

        DeviceServices.Reachability = NetworkReachability.NotReachable;
        game.Click("Buy");
        game.WaitForText("Please check your internet connection.");
        DeviceServices.Reachability = NetworkReachability.ViaLocalAreaNetwork;

        game.Click("Buy");
        game.AnswerSheet("Cancel");
        game.Click("OK");

        game.Click("Buy");
        // Raised while the panel's own purchase still awaits an answer, so reacting to just any
        // completion would close the panel here.
        CommonSignal.OnProcessPurchaseCompleted.Raise("another_product", true);
        Assert.Equal([nameof(EndGameOfferPanel)], Sight.Panels());
        game.AnswerSheet("Confirm");
        game.WaitForText("Tap to claim");
        Assert.Equal(Lost, game.Status);
        game.ClaimPurchase();
        game.WaitUntilPlaying();
        game.WaitTicks(2);

        Assert.Equal(("6/10", 2000), (game.CapacityLabel, Holdings.Count(Coin)));
        Assert.Single(CurrentBoard.Gameplay.EndGameOfferSystem.PurchasedEndGameOffers);
    }

    /// <summary>
    /// The first two configs cannot be read, so the shipped offer applies at 300. Otherwise the
    /// price follows the usable conditions: two cost 30, one costs 20 because the holder cannot be
    /// opened, and a list with a single price charges that one, 50. Entries without prices and
    /// conditions are passed over, which lets the first loss use an offer whose tryCount is 3.
    /// </summary>
    [Theory]
    [InlineData("{not json", "6/10", 300)]
    [InlineData("""{"offers":[null]}""", "6/10", 300)]
    [InlineData($$"""{"offers":[{"tryCount":1,"prices":[10,20,30],"offerConditions":[{{FourPlaces}},{{FourPlaces}}]}]}""", "6/14", 30)]
    [InlineData($$"""{"offers":[{"tryCount":1,"prices":[10,20,30],"offerConditions":[{{OneHolder}},{{FourPlaces}}]}]}""", "6/10", 20)]
    [InlineData(
        $$"""{"offers":[{"tryCount":2},{"tryCount":3,"prices":[50],"offerConditions":[{{FourPlaces}}]},{"tryCount":3}]}""", "6/10", 50)]
    public void RemoteOffersReplaceTheShippedOnesUnlessTheyAreUnreadable(string config, string label, int price)
    {
        using var game = Overflow(config, withExtraHolder: false);

        PlayOn(game);

        Assert.Equal((label, 500 - price), (game.CapacityLabel, Holdings.Count(Coin)));
        // A price of 300 marks the rows that fall back; the log must complain there and stay
        // silent for the others.
        Assert.Equal(price == 300, game.LogFile.Contains("\"EndGameOffersConfig\" is unreadable"));
    }

    /// <summary>
    /// These configs are readable, so the shipped offers do not step in. Each lacks something:
    /// offers, prices, conditions, or, in the last row, a single condition that counts, since no
    /// holder can be opened, one count is missing and type 7 is unknown.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData($$"""{"offers":[{"tryCount":1,"offerConditions":[{{FourPlaces}}]}]}""")]
    [InlineData("""{"offers":[{"tryCount":1,"prices":[10],"offerConditions":null}]}""")]
    [InlineData(
        $$"""{"offers":[{"tryCount":1,"prices":[10],"offerConditions":[{{OneHolder}},{"itemType":1},{"itemType":7,"count":1}]}]}""")]
    public void WithoutAUsableOfferTheLevelIsLost(string config)
    {
        using var game = Overflow(config, withExtraHolder: false);

        game.Wait(1);

        Assert.Equal([nameof(RetryPanel)], Sight.Panels());
    }

    /// <summary>
    /// The click comes while cars are still leaving, so the road fills behind an open panel. The
    /// sum of 8 at the end shows that no car of holder 0 was lost or doubled.
    /// </summary>
    [Theory]
    [InlineData("Pause")]
    [InlineData("Coins")]
    public void JamThatFormsUnderAnotherPanelCanStillBeContinued(string button)
    {
        using var game = Play.Level(capacity: 6, "BBRRRRRR", "GGYYYY");
        game.Tap(holder: 0);
        game.Click(button);
        game.Wait(0.3);
        game.WaitUntil(() => game.IsLost);

        PlayOn(game);
        game.Wait(3);
        game.Send(holder: 0);

        Assert.Equal((8, GameStatus.GameScene | GameStatus.Playing), (game.Road.Length + game.Cars(0).Length, game.Status));
        Assert.Empty(Sight.Panels());
    }

    /// <summary>
    /// The click falls between paying and resuming. No panel may open, then or after the wait, and
    /// an Undo count of 3 shows that the booster was not spent.
    /// </summary>
    [Theory]
    [InlineData("Pause")]
    [InlineData("Restart level")]
    [InlineData("Coins")]
    [InlineData("Undo")]
    public void BarsAreDeafWhileTheGrantsPlay(string button)
    {
        using var game = Overflow();
        game.Click("Play on");

        game.Click(button);
        Assert.Empty(Sight.Panels());
        game.Wait(3);

        Assert.Equal(("6/10", 3), (game.CapacityLabel, Holdings.Count(Undo)));
    }

    /// <summary>
    /// The grants end by resuming the level, which would overwrite the menu's status if they ran on
    /// after the scene change.
    /// </summary>
    [Fact]
    public void LeavingTheSceneDuringTheGrantsDoesNotResumeIt()
    {
        using var game = Overflow();
        game.Click("Play on");

        game.Await(SceneLoader.instance.LoadScene(Constants.MENU_SCENE_NAME));
        game.Wait(2);

        Assert.Equal(GameStatus.MenuScene, game.Status);
    }

    [Fact]
    public void FailureAndPurchaseAreEachReportedOnce()
    {
        // Declared before the game and therefore disposed after it, so the backend outlives the
        // game that reports to it.
        using var backend = new EventBackend();
        using var game = Play.Level(TestLevel.Of(6, "BBRRRRRR", "GGYYYY"), folder: TempFolder.Create(settings: backend.Settings));
        game.Send(holder: 0);

        PlayOn(game);
        backend.WaitFor(game, "EndGameOfferPurchased");

        string?[] names = [.. backend.Events.Select(envelope => (string?)envelope["eventName"])];
        Assert.Single(names, "LevelFailed");
        Assert.Single(names, "EndGameOfferClicked");
    }

    /// <summary>A tap on the first holder loses it.</summary>
    private static LevelData Jam(bool withExtraHolder = true) =>
        TestLevel.Of(capacity: 6, "BBRRRRRR", "GGYYYY", withExtraHolder ? "extra" : "GGBB");

    /// <summary>
    /// Passes the config as raw text, so it may be malformed; null leaves the shipped offers in
    /// force. It returns at the loss, before the panel is up, and the caller disposes the game.
    /// </summary>
    private static Play Overflow(string? config = null, bool withExtraHolder = true)
    {
        var folder = Holdings.Save(level: Play.PlainLevel, remote: config is null ? null : new { EndGameOffersConfig = config });
        var game = Play.Level(Jam(withExtraHolder), folder: folder);
        game.Tap(holder: 0);
        game.WaitUntil(() => game.IsLost);
        return game;
    }

    /// <summary>
    /// Returns only when the level is playing again and two more ticks have passed, so labels and
    /// holdings can be read at once.
    /// </summary>
    private static void PlayOn(Play game)
    {
        game.Click("Play on");
        game.WaitUntilPlaying();
        game.WaitTicks(2);
    }

    /// <summary>
    /// Each text must match a whole visible text, not a part of one; the half second gives the
    /// panel time to settle.
    /// </summary>
    private static void AssertShown(Play game, params string[] texts)
    {
        game.WaitForPanel<EndGameOfferPanel>();
        game.Wait(0.5);
        Assert.All(texts, text => Assert.Contains(text, Sight.Texts()));
    }
}

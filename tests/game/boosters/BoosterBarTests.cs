/*
 * Exercises the booster bar through the shuffle button: the lock below its level, the one-time
 * introduction, buying with coins, the detour to the store, unlimited time and the animator that
 * presents boosters. Most purchase tests start from OutOfShuffles, which leaves the player on an
 * unlocked level with none in stock. They click by booster or by caption, then compare holdings,
 * open panels and the game status. What the player owns and what the button shows are checked
 * apart, since the button catches up only when the flying rewards land.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class BoosterBarTests
{
    private static readonly LevelData Board = TestLevel.Of(20, "RRBB", "BBRR");

    /// <summary>
    /// Looked up anew at each use, so that it belongs to the controller of the game now running.
    /// </summary>
    private static InGameBoosterIndicator Button => InGameBoosterController.instance.GetInGameBooster(Shuffle)!.Indicator!;

    [Fact]
    public void ALockedBoosterNamesItsLevel()
    {
        using var game = Play.Level(Board, number: 6);
        Assert.Contains("Lvl 7", Sight.Texts());

        game.Click(Shuffle);
        game.Wait(0.5);

        Assert.Contains("Unlocks at Level 7", Sight.Texts());
        Assert.Same(Button.lockedSprite, Button.buttonImage.Sprite);
        // The status is compared as a whole number, so that any additional flag left behind would
        // fail the test too.
        Assert.Equal(40, (int)game.Status);
    }

    [Theory]
    [InlineData("Got it")]
    [InlineData("Close")]
    public void ABoosterIsIntroducedOnceOnItsLevel(string button)
    {
        using var game = Play.OpenLevel(Board, number: 7);
        game.WaitForText("Shuffle");
        game.Click(button);
        game.WaitUntilPlaying();

        // The restart plays level 7 again, the same level that brought up the introduction. No
        // panel may be open this time.
        game.Click("Restart level");
        game.WaitUntil(() => !SceneLoader.instance.IsLoading);

        game.WaitUntilPlaying();
        Assert.Empty(Sight.Panels());
    }

    [Fact]
    public void AnEmptyBoosterIsBoughtForCoinsAndCountedAsItLands()
    {
        using var game = OutOfShuffles();
        // At a count of zero the button shows an icon in place of the number.
        Assert.True(Button.amountFieldInnerIcon!.IsActiveAndEnabled && !Button.amountText!.IsActiveAndEnabled);

        game.Click(Shuffle);
        Assert.True(game.Status.HasFlag(GameStatus.Pause));
        game.Click("Close");
        Assert.Equal(40, (int)game.Status);

        game.Click(Shuffle);
        game.Click("Buy");
        // The three items are owned at once, while the button still shows 0 because the rewards
        // are in flight. Input stays off until they have landed.
        Assert.Equal((200, 3, 0), (Holdings.Count(Coin), Holdings.Count(Shuffle), Button.VisibleAmount));
        Assert.False(GameUIEventSystem.IsActive);
        // The label has to pass through 1 on its way to 3, which shows that it counts landings and
        // does not jump to the total.
        game.WaitUntil(() => Button.amountText!.Text == "1");
        game.WaitUntilPlaying();

        Assert.Equal(("3", 0), (Button.amountText!.Text, Counters.RewardsOut));
        Assert.True(GameUIEventSystem.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TooFewCoinsLeadToTheStoreAndBackUnlessItSuppliedTheBooster(bool isSupplied)
    {
        using var game = OutOfShuffles();
        // The purchase test ends with 200 coins, and 500 - 201 = 299 here, so the price is 300 and
        // the player is one coin short.
        Holdings.Spend(Coin, 201);

        game.Click(Shuffle);
        game.Click("Buy");
        game.Wait(1);
        Assert.Contains("Store", Assert.Single(Sight.Panels()));
        // Stands in for a purchase made in the store. In the false case it grants zero, and
        // closing the store must lead back to the exchange panel.
        Holdings.Grant(Shuffle, isSupplied ? 1 : 0);
        game.Click("Close");
        game.Wait(1);

        Assert.Equal(isSupplied ? [] : [nameof(BoosterExchangePanel)], Sight.Panels());
        Assert.Equal((299, isSupplied), (Holdings.Count(Coin), game.Status.HasFlag(GameStatus.Playing)));
    }

    [Fact]
    public void WithoutAPriceNoPanelOpens()
    {
        using var game = OutOfShuffles();
        // With no exchange to offer, the click has to leave both the panels and the status as they
        // were.
        InventorySystem.ExchangesConfig.exchanges.Clear();

        game.Click(Shuffle);
        game.Wait(0.5);

        Assert.Empty(Sight.Panels());
        Assert.Equal(40, (int)game.Status);
    }

    [Fact]
    public void BoughtTimeFliesAsOneObjectAndThenTakesTurnsWithItsLabel()
    {
        using var game = OutOfShuffles();
        // Turns the offer from a number of items into a stretch of unlimited use, which flies to
        // the button as one object and not as three.
        InventorySystem.ExchangesConfig.GetExchangeInfo(Shuffle.ToID())!.receivedItem = InventoryItem.Unlimited(Shuffle, 600);

        game.Click(Shuffle);
        game.Click("Buy");
        game.Wait(0.4);
        Assert.Equal(1, Counters.RewardsOut);
        game.WaitUntil(() => game.Status.HasFlag(GameStatus.Playing), seconds: 2);

        Assert.Contains(Button.VisibleTime, Sight.Texts());
        game.WaitForText("Free");
        // The label alternates, so the test first waits for Free and then for the time to replace
        // it.
        game.WaitUntil(() => !Sight.Texts().Contains("Free") && Sight.Texts().Contains(Button.VisibleTime), seconds: 4);
        game.Use(Shuffle, holder: 0);
        Assert.Equal("BBRR", game.Cars(0));
    }

    [Fact]
    public void TheAnimatorPresentsEachTokenAndThenShowsUnlimitedTime()
    {
        using var game = Play.Level(Board, Play.BoosterLevel);
        var controller = InGameBoosterController.instance;
        var animator = controller.Node.Add(new TokenAnimator { spawnPosition = Vector3.Zero });
        // Muted before the unlimited item is collected, so that the time stays hidden until the
        // animator has finished.
        Button.MuteTimeBasedIndicator();
        GameEconomy.CollectItem(InventoryItem.Unlimited(Shuffle, 600), Holdings.AnySource);

        var playing = animator.Play(controller.boosters[..2]);
        // Two tokens are spread evenly around the spawn point at zero, one unit to either side.
        Assert.Equal([-1, 1], animator.Tokens.Select(token => token.Node.Position.X));
        Assert.DoesNotContain(Button.VisibleTime, Sight.Texts());
        game.Await(playing);

        Assert.Contains(Button.VisibleTime, Sight.Texts());
        Assert.All(animator.Tokens, token => Assert.True(token.IsInThePool));
    }

    /// <summary>
    /// Sets the stock to zero on level 8, one level past the unlock, so neither the lock nor the
    /// introduction gets in the way. The caller disposes the returned game.
    /// </summary>
    private static Play OutOfShuffles()
    {
        var game = Play.Level(Board, number: 8);
        GameEconomy.SetItemCount(Shuffle.ToID(), InventoryItemConsumeType.CountBased, 0, Holdings.AnySource);
        return game;
    }

    private sealed class TokenAnimator : InGameBoostersAnimator
    {
        public List<ItemViewAnimationObject> Tokens { get; } = [];

        /// <summary>
        /// Hands out a pooled object by order of request, shuffle first and extra holder next, and
        /// records it so that the test can check positions and the return to the pool.
        /// </summary>
        protected override ItemViewAnimationObject GetAnimationObject(Vector3 position)
        {
            var type = Tokens.Count == 0 ? ObjectType.ShuffleAnimationObject : ObjectType.ExtraHolderAnimationObject;
            Tokens.Add(PoolFactory.instance.GetObject<ItemViewAnimationObject>(type));
            return Tokens[^1];
        }
    }
}

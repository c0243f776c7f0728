/*
 * Checks rewards that fly to a counter on the screen. An item is first granted silently, which
 * adds it to the inventory but leaves it unshown; the flight then releases it as its objects land.
 * Counters supplies the targets and counts the pooled objects still out. The tests look at three
 * things: what the counter shows, what stays unshown, and whether the objects went back to their
 * pools.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class RewardFlightTests
{
    private static CurrencyObjectController Rewards => CurrencyObjectController.instance;

    /// <summary>
    /// 25 split over 10 coins gives 2 apiece; nine landings reach 518 and the last brings the
    /// remaining 7. Without a given number, 3 flies as three coins of 1. An amount of 0 changes
    /// nothing, so only the starting text is seen.
    /// </summary>
    [Theory]
    [InlineData(25, 10, "500 502 504 506 508 510 512 514 516 518 525")]
    [InlineData(3, null, "500 501 502 503")]
    [InlineData(0, 10, "500")]
    public void TheCounterCountsUpAsCoinsLand(int amount, int? coins, string shown)
    {
        using var game = Play.Boot(Save());
        var counters = new Counters();
        var reward = Grant(Coin, amount, silent: true);
        // Starts with the text after the silent grant, which must still read 500.
        List<string?> seen = [counters.CoinText];
        CommonSignal.OnInventoryItemAmountChanged += _ => seen.Add(counters.CoinText);

        game.Await(Rewards.MoveAnimatedCoinsToTarget(reward, Vector3.Zero, coins));
        game.Wait(1);

        Assert.Equal(shown, string.Join(' ', seen));
        Assert.Equal(0, Counters.RewardsOut);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABurstThatIsCutShortReleasesEveryShareOnce(bool bySceneChange)
    {
        using var game = Play.Boot(Save());
        _ = new Counters();
        using var cancellation = new CancellationTokenSource();
        // These 1000 belong to no flight and must stay unshown. If a share of the 400 below were
        // released twice, it would eat into them; if one were forgotten, more than 1000 would
        // remain.
        Grant(Coin, 1000, silent: true);
        var burst = Rewards.MoveAnimatedCoinsToTarget(
            Grant(Coin, 400, silent: true), Vector3.Zero, 40, cancellationToken: cancellation.Token);
        game.Wait(1.3);

        if (bySceneChange)
        {
            SceneLoader.instance.LoadScene(Constants.MENU_SCENE_NAME).Forget();
        }
        else
        {
            cancellation.Cancel();
        }

        game.Wait(4);
        // A cut burst has to end as completed, not as cancelled, so that awaiting callers do not
        // get an exception.
        Assert.Equal((true, 1000, 0), (burst.IsCompletedSuccessfully, Unshown(Coin), Counters.RewardsOut));
    }

    [Fact]
    public void AGroupLandsOnItsCountersAndCallsBackOnce()
    {
        using var game = Play.Boot(Save());
        var counters = new Counters();
        InventoryItem[] items = [Grant(Coin, 1500, true), Grant(Undo, 2, true), Grant(InventoryItem.Unlimited(Life, 600), true)];
        var views = items.Select(item => Rewards.GetCurrencyObject(CurrencyObjectTemplateType.Template4, item)).ToArray();
        Assert.Equal(["+1500", "+2", items[2].AmountString], views.Select(view => view.amountText.Text));
        var calls = 0;

        game.Await(Rewards.MoveCurrencyObjectsToTargets(callback: () => calls++, currencyObjects: views));

        // Three objects land but the callback runs once; 500 + 1500 shows as 2000, and no silent
        // item is left over.
        Assert.Equal((1, "2000", false), (calls, counters.CoinText, InventorySystem.IsAnySilentItemExist));
    }

    [Fact]
    public void TheScreenThatRegisteredLastReceivesItsItemTypes()
    {
        using var game = Play.Boot(Save());
        var counters = new Counters();
        var panelCoins = counters.Page.CoinIndicator(At.Size(Indicators.Width, Indicators.Height));
        // The panel offers a target for coins alone, so Undo must still find the one registered by
        // Counters. Removing the panel's targets hands coins back to the earlier one.
        var panel = new Holder { PositionTargets = [panelCoins.AsTarget()] };

        panel.RegisterPositionTargets();
        Assert.Equal(panelCoins.Icon?.Node, Rewards.GetTargetTransform(Coin));
        Assert.Equal(counters.Coins.Icon?.Node, Rewards.GetTargetTransform(Undo));

        panel.RemovePositionTargets();
        Assert.Equal(counters.Coins.Icon?.Node, Rewards.GetTargetTransform(Coin));
    }

    [Fact]
    public void WithoutATargetARewardFloatsAwayAndIsStillReleased()
    {
        using var game = Play.Boot(Save());
        // Destroying the page takes the registered targets away, so the flight has nowhere to
        // land, yet it must still finish, release the item and return its object.
        new Counters().Page.Destroy();

        game.Await(
            Rewards.MoveCurrencyObjectToTarget(Rewards.GetCurrencyObject(CurrencyObjectTemplateType.Template0, Grant(Undo, 2, true))));

        Assert.Equal((0, 0), (Unshown(Undo), Counters.RewardsOut));
    }

    private sealed class Holder : IPositionTargetHolder
    {
        public required PositionTarget[] PositionTargets { get; set; }
    }
}

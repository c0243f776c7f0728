/*
 * Checks what the life, coin and booster counters show as the inventory changes beneath them. The
 * tests boot a returning player's save and put a Counters page into the open scene. They then
 * change holdings through Holdings or InventorySystem and read the counter's texts and icons.
 * Booster builds a bare booster counter by hand, since Counters has none.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class IndicatorTests
{
    [Fact]
    public void TheLifeCounterFollowsLossesRefillsAndUnlimitedTime()
    {
        using var game = Play.Boot(Save());
        var counters = new Counters();
        Assert.Equal("5 Full", counters.LifeText);

        InventorySystem.LifeSystem.DecreaseLifeCount();
        Assert.Equal("4 30:00", counters.LifeText);

        // A silent grant stays hidden until it is released: the refill countdown goes on to 29:59,
        // and the release then shows the full 125 s as 02:05.
        var gift = Grant(InventoryItem.Unlimited(Life, 125), silent: true);
        game.Wait(1);
        Assert.Equal("4 29:59", counters.LifeText);

        InventorySystem.ReleaseSilentItem(gift);
        Assert.Equal(("02:05", Icons.UnlimitedHeart), (counters.LifeText, counters.Lives.Icon?.Sprite));

        // Half an hour outlasts both the 125 s of unlimited time and the refill of the one missing
        // life.
        game.PauseFor(TimeSpan.FromMinutes(30));
        Assert.Equal(("5 Full", Icons.Heart), (counters.LifeText, counters.Lives.Icon?.Sprite));
    }

    [Fact]
    public void ACustomTapLastsUntilTheCounterIsHidden()
    {
        using var game = Play.Boot(Save());
        var coins = new Counters().Coins;
        var taps = 0;
        coins.SetOnClickCustomAction(() => taps++);

        game.Wait(1);
        game.Click(962, 110);
        coins.Node.SetActive(false);
        coins.Node.SetActive(true);
        // Hiding the counter must have dropped the custom action, so this call leaves the number
        // of taps at 1.
        coins.OnClickAction();

        Assert.Equal(1, taps);
    }

    [Fact]
    public void ABoosterIsLockedUntilItsLevelAndShowsUnlimitedTimeUntilUsed()
    {
        // Level 6 is one short of Shuffle's level 7, while Undo is already unlocked.
        using var game = Play.Boot(Save(level: 6));
        var page = new Counters().Page;
        var (shuffle, undo) = (Booster(page, Shuffle), Booster(page, Undo));
        Assert.Equal(("Lvl 7", "", false), (shuffle.lockedLabelFieldText?.Text, shuffle.amountText?.Text, shuffle.Icon?.Enabled));
        Assert.Equal(("3", false), (undo.amountText?.Text, undo.lockedLabelField?.IsActiveSelf));

        Grant(InventoryItem.Unlimited(Undo, 600));
        game.Wait(1);
        Assert.Equal(("09:59", true), (undo.TimerText?.Text, undo.TimerText?.Node.IsActiveSelf));

        // The first use is covered by the unlimited time and leaves the count at 3; the second
        // takes a counted one, leaving 2.
        Spend(Undo, 1);
        Spend(Undo, 1);
        Assert.Equal(("2", false), (undo.amountText?.Text, undo.TimerText?.Node.IsActiveSelf));
    }

    /// <summary>
    /// The type is set before Add, together with the texts and images that the counter fills in, so
    /// the indicator starts out complete.
    /// </summary>
    private static PlainBooster Booster(RectNode page, InventoryItemType type)
    {
        var root = page.Box(type.ToString(), At.Size(200));
        var lockedLabel = root.Text("", 40, At.Fill());
        return root.Add(new PlainBooster
        {
            itemType = type,
            buttonImage = root.Plate(null, At.Fill()),
            icon = root.Icon(null, At.Fill()),
            amountText = root.Text("", 40, At.Fill()),
            TimerText = root.Text("", 40, At.Fill()),
            lockedLabelField = lockedLabel.Node,
            lockedLabelFieldText = lockedLabel,
        });
    }

    private sealed class PlainBooster : BoosterIndicator
    {
        public override void CheckAmountField()
        {
        }
    }
}

/*
 * Checks how the inventory is saved, read back, granted, spent and limited. Starting states are
 * written as JSON through Save or TempFolder, and the results are read from the counts or from the
 * raw text in Preferences. Two preferences matter beside the inventory itself: one keeps
 * unreadable data aside, the other holds the tracked changes between a pause and the next resume.
 * Item type 0 is coins, 1 lives and 4 Undo.
 */
using Newtonsoft.Json.Linq;
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Coins start at 90 and stop at 100 here; other items are left out on purpose.
    /// </summary>
    private const string RemoteCoinsOnly = """{"items":[{"initialItem":{"itemType":0,"amount":90},"maxAmount":100}]}""";

    [Fact]
    public void TheSavedFormLeavesDefaultsOut()
    {
        // The first entry has no itemType and so falls to the default 0, coins: 1000 + 250 gives
        // the 1250 below, again written without its type.
        using var game = Play.Boot(Save("""{"count":1000},{"itemType":1,"count":5},{"itemType":77,"count":1}"""));

        Grant(Coin, 250);

        var saved = JObject.Parse(Preferences.GetString("InventoryData"));
        var states = saved["itemsData"]!.Select(state => state.ToString(Newtonsoft.Json.Formatting.None)).ToList();
        Assert.Equal(7, states.Count);
        Assert.Equal("""{"lastSeenAmountType":0,"count":1250}""", states[0]);
        Assert.Equal("""{"maxLifeCount":5,"itemType":1,"lastSeenAmountType":0,"count":5}""", states[1]);
        Assert.Equal("""{"itemType":4,"count":3}""", states[2]);
        Assert.Empty(saved["silentItemsData"]!);
    }

    /// <summary>
    /// Broken in four ways: cut-off JSON, a null entry, an unknown type name and no text. The
    /// player gets the starting amounts, and the old text stays readable under another key. The
    /// fallback "missing" tells a kept empty text from one that was not kept.
    /// </summary>
    [Theory]
    [InlineData("""{"itemsData":[{"count":12""")]
    [InlineData("""{"itemsData":[null]}""")]
    [InlineData("""{"itemsData":[{"itemType":"Gems"}]}""")]
    [InlineData("")]
    public void AnUnreadableInventoryIsKeptAsideAndTheGameGoesOn(string text)
    {
        using var game = Play.Boot(TempFolder.Create(new { LevelIndex = 22, InventoryData = text }));

        Assert.Equal((500, 5, 3), (Count(Coin), Count(Life), Count(Undo)));
        Assert.Equal(text, Preferences.GetString("UnreadableInventoryData", "missing"));
    }

    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 500)]
    public void RemoteAmountsReachOnlyANewPlayerAndMissingItemsKeepTheirNumbers(int level, int coins)
    {
        // Level 1 is index 0, a new player, who gets the remote 90; at level 2 the usual 500 stay.
        // Undo is absent from the remote list and keeps its 3, so a grant of 2 gives 5 although it
        // is still locked.
        using var game = Play.Boot(TempFolder.Create(new { LevelIndex = level - 1 }, new { InventoryItemsConfig = RemoteCoinsOnly }));

        Grant(Undo, 2);

        Assert.Equal((coins, 5), (Count(Coin), Count(Undo)));
        Assert.False(InventorySystem.IsInventoryItemUnlocked(Undo.ToID()));
    }

    [Fact]
    public void GrantsStopAtTheMaximumUnlessForced()
    {
        using var game = Play.Boot(Save("""{"count":91}""", remote: new { InventoryItemsConfig = RemoteCoinsOnly }));

        // 91 + 30 stops at 100, yet releasing the full 30 must leave nothing unshown, not the 21
        // that did not fit.
        InventorySystem.ReleaseSilentItem(Grant(Coin, 30, silent: true));
        Assert.Equal((100, 0), (Count(Coin), Unshown(Coin)));

        // A forced grant passes the limit: 100 + 30.
        GameEconomy.CollectItem(InventoryItem.Counted(Coin, 30), CurrencyChangeSource.InAppPurchase, forceIncrease: true);
        Assert.Equal(130, Count(Coin));
    }

    [Fact]
    public void OnlyWhatReallyChangedIsTrackedUntilTheNextResume()
    {
        using var game = Play.Boot(Save());

        // Four attempts, one record: 501 exceeds the 500 coins, lives are already full, and the
        // non-consumable grant is not recorded either.
        Assert.False(Spend(Coin, 501));
        Assert.True(Spend(Coin, 300));
        Grant(Life, 1);
        Grant(new InventoryItem(Undo, InventoryItemConsumeType.NonConsumable, 1));
        App.SetPaused(true);

        // A raw string cannot begin with a quote right after its delimiter, so the second half
        // starts with a space. TrimStart binds to that half alone and removes it again.
        Assert.Equal(
            """{"source":1,"inventoryChanges":[{"itemID":{"type":0,"hash":null},"type":"Coin","itemConsumeType":0,"""
            + """ "changeAmount":-300,"currentAmount":200,"source":1}]}""".TrimStart(),
            Preferences.GetString("CurrencyChanges"));
        App.SetPaused(false);
        Assert.False(Preferences.HasKey("CurrencyChanges"));
    }

    [Fact]
    public void AnUnlimitedBoosterIsFreeOnceInEachSceneUntilItsTimeIsUp()
    {
        // Undo is saved without a count, so it has 0 and a spend can only succeed through the
        // unlimited time.
        using var game = Play.Boot(Save("""{"itemType":4}"""));
        Grant(InventoryItem.Unlimited(Undo, 600));
        Assert.True(Spend(Undo, 1));
        Assert.False(Spend(Undo, 1));

        SceneLoader.instance.LoadScene("GameScene").Forget();
        // A new scene brings the free use back.
        game.WaitUntil(() => InventorySystem.IsInventoryItemUsable(Undo.ToID()));
        game.PauseFor(TimeSpan.FromSeconds(600));

        Assert.Equal(0, Seconds(Undo));
        Assert.False(Spend(Undo, 1));
    }

    [Fact]
    public void GrantedTimeSurvivesAKillAndALockedBoosterKeepsIt()
    {
        // Shuffle is still locked at level 5, so its 900 s must neither run down during the wait
        // nor be lost with the kill.
        var folder = Save(level: 5);
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder);
            Grant(InventoryItem.Unlimited(Shuffle, 900));
            Kill();
        });

        using var game = Play.Boot(folder);
        game.Wait(5);

        Assert.Equal(900, Seconds(Shuffle));
    }

    [Fact]
    public void CollectablesAreGrantedOnce()
    {
        using var game = Play.Boot(Save());
        InventorySystem.IncreaseInventoryItemCollectableAmount(Coin.ToID(), InventoryItemConsumeType.CountBased, 20);

        InventorySystem.CollectAllCollectableItems(AnySource);
        InventorySystem.CollectAllCollectableItems(AnySource);

        // The second collection finds nothing: 20 coins were added once, and they remain unshown
        // until released.
        Assert.Equal((520, 20), (Count(Coin), Unshown(Coin)));
    }
}

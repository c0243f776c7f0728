/*
 * Checks the panel that offers more lives: its texts, the refill for coins, the detour to the
 * store and the rewarded ad. SaveWith writes a save with a given number of lives, and OpenInMenu
 * boots it and opens the panel from the menu. Coins are left out of the save, so they start at
 * 500, and a refill costs 300 however many lives are missing.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class ExtraLifePanelTests
{
    [Theory]
    [InlineData(0, "Oh No!", "0", "Time to next life:", "Refill")]
    [InlineData(3, "More Lives", "3", "Time to next life:", "Refill")]
    [InlineData(5, "Lives Full", "MAX", "You already have Max Lives.", "Get More")]
    public void PanelTellsTheStateOfTheLives(int lives, params string[] texts)
    {
        using var game = OpenInMenu(lives);

        Assert.All(texts, text => Assert.Contains(text, Sight.Texts()));
        // The price and the ad are offered only while a life is missing.
        Assert.Equal(lives < 5, Sight.Texts().Contains("300"));
        Assert.Equal(lives < 5, Sight.Buttons().Any(button => button.Name == "Watch ad"));
    }

    [Fact]
    public void RefillBuysTheMissingLives()
    {
        using var game = OpenInMenu(lives: 2);

        game.Click("Refill");

        Assert.Equal((5, 200), (Holdings.Lives.count, Holdings.Count(Coin)));
        Assert.Empty(Sight.Panels());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void TooFewCoinsOpenTheStoreAndThePanelReturnsOnlyWithoutALife(int lives, bool returns)
    {
        using var game = OpenInMenu(lives);
        // Leaves 299 coins, one short of the price.
        Holdings.Spend(Coin, 201);

        game.Click("Refill");
        game.WaitForPanel<StorePanel>();
        game.Click("Close");
        game.Wait(1);

        Assert.Equal((lives, 299), (Holdings.Lives.count, Holdings.Count(Coin)));
        // With no life left the player still cannot play, so the panel comes back after the store;
        // with two lives it stays closed.
        Assert.Equal(returns ? [nameof(ExtraLifePanel)] : [], Sight.Panels());
    }

    [Fact]
    public void UnlimitedLivesTakeNoCoinsAndTheirEndBringsTheRefillBack()
    {
        using var game = OpenInMenu(lives: 2);
        Holdings.Grant(InventoryItem.Unlimited(Life, 20));
        game.WaitForText("Get More");
        game.Step();

        // The button keeps the name Refill although its text now reads Get More, and it leads to
        // the store instead of charging 300 coins.
        game.Click("Refill");
        game.WaitForPanel<StorePanel>();
        Assert.Equal((2, 500), (Holdings.Lives.count, Holdings.Count(Coin)));

        game.Click("Close");
        game.Click("Lives");
        // The panel is reopened while the 20 seconds of unlimited lives still run. It then has to
        // change its own texts when they end, without being opened again.
        game.WaitForText("Lives Full");
        game.WaitForText("More Lives");
    }

    [Fact]
    public void AdThatIsClosedEarlyGivesNothing()
    {
        using var game = OpenInMenu(lives: 0);

        game.Click("Watch ad");
        game.WaitForText("Sample ad");
        game.Wait(1);
        game.Click("Close");
        game.WaitForText("Something went wrong.");

        Assert.Equal(0, Holdings.Lives.count);
        Assert.Equal([nameof(ExtraLifePanel)], Sight.Panels());
    }

    [Theory]
    [InlineData("Refill", 5)]
    [InlineData("Watch ad", 1)]
    public void RetryWithoutALifeWaitsForARefill(string button, int lives)
    {
        using var game = Play.Level(TestLevel.Of(6, "BBRRRRRR", "GGYY"), folder: SaveWith(lives: 1, Play.PlainLevel));
        game.Send(holder: 0);
        game.Click("Close");
        game.Click("Close");

        // The only life is gone by now, so Retry asks for lives instead of restarting. Closing
        // that request must lead back to the retry panel, not strand the player.
        game.Click("Retry");
        Assert.Equal([nameof(ExtraLifePanel)], Sight.Panels());
        game.Click("Close");
        Assert.Equal([nameof(RetryPanel)], Sight.Panels());
        game.Click("Retry");
        game.Click(button);
        game.WaitUntilPlaying();

        Assert.Equal(("0/6", lives), (game.CapacityLabel, Holdings.Lives.count));
    }

    /// <summary>
    /// The refill timer is 900 s while a life is missing and 0 at the full five. With two dollar
    /// signs, single braces stay literal JSON and double ones insert a value.
    /// </summary>
    private static string SaveWith(int lives, int level) =>
        Holdings.Save($$"""{"itemType":1,"count":{{lives}},"classicTimer":{{(lives < 5 ? 900 : 0)}}}""", level);

    /// <summary>
    /// Without lives PLAY itself brings up the panel; otherwise the life counter does.
    /// </summary>
    private static Play OpenInMenu(int lives)
    {
        var game = Play.Boot(SaveWith(lives, level: 23));
        game.Click(lives == 0 ? "PLAY" : "Lives");
        game.WaitForPanel<ExtraLifePanel>();
        game.Wait(0.5);
        return game;
    }
}

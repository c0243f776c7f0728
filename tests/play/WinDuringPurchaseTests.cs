/*
 * Lets a level be won while the store and its payment sheet cover the board, then ends the
 * purchase either way and checks that the win panel can still be reached.
 */
namespace Pebblemoor.Tests;

public sealed class WinDuringPurchaseTests
{
    [Theory]
    [InlineData("Cancel")]
    [InlineData("Confirm")]
    public void ALevelWonBehindTheStoreStillShowsItsPanelAndItsCoins(string answer)
    {
        using var game = Play.Level(capacity: 12, "BBBBBBRR", "RRRRRR", "BB");
        game.Tap(holder: 2);
        game.Tap(holder: 0);
        game.Click("Coins");
        game.Click("Buy");
        game.WaitUntil(() => game.IsWon);

        game.AnswerSheet(answer);
        if (answer == "Confirm")
        {
            game.ClaimPurchase();
        }
        else
        {
            // The purchase's end has opened the gate while the last cars are still parking.
            game.Click("OK");
            game.Click("Restart level");
        }

        game.Click("Continue");
        game.Wait(8);

        // An empty list means the coins of the win are no longer held back as silent items.
        Assert.Empty(InventorySystem.GetSilentItems());
    }
}

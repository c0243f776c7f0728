/*
 * Checks when an undo, or any booster request held until the next tick, is carried out and paid
 * for. An undo needs a finished dispatch, and a pause that comes before the tick cancels the
 * request at no cost.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class UndoBoosterTests
{
    [Fact]
    public void UndoWaitsForTheDispatchAndTwoClicksInOneTickSpendOneItem()
    {
        using var game = Play.WithBoosters(20, "GGRRRR", "BBYY");
        game.Tap(0);
        game.WaitUntil(() => game.Holders[0].IsDispatching);

        game.Click(Undo);
        Assert.Contains("No move to undo", Sight.Texts());

        game.WaitUntil(() => !game.Holders[0].IsSending);
        game.Click(Undo);
        game.Click(Undo);
        // Neither click has spent anything yet, because the request waits for the tick. A second
        // later one item is gone, not two.
        Assert.Equal(3, Holdings.Count(Undo));

        game.Wait(1);
        Assert.Equal((2, "GGRRRR", "0/20"), (Holdings.Count(Undo), game.Cars(0), game.CapacityLabel));
        Assert.True(GameUIEventSystem.IsActive);
    }

    [Theory]
    [InlineData(Undo)]
    [InlineData(RemoveColor)]
    public void APauseBeforeTheTickDropsTheRequestAndLeavesThePanelUsable(InventoryItemType booster)
    {
        using var game = Play.WithBoosters(20, "GGRR", "BBYY");
        // Puts RR on the road, so that the undo has a move to take back.
        game.Send(0);

        game.Click(booster);
        // Opened with no step after the click, so the pause arrives before the request is handled.
        // RR still riding at the end shows that it was dropped and not merely delayed.
        CurrentBoard.Gameplay.UIController.ShowSettingsPanel();
        game.Wait(3);
        game.Click("Resume");

        game.WaitUntilPlaying();
        Assert.Equal((3, "RR"), (Holdings.Count(booster), game.Road));
    }
}

/*
 * Covers the booster that takes one colour off the board: which colour it picks, what the removal
 * opens up, and how it ends when the level is won, lost or restarted under it. The tests compare
 * the colours on the road and in the holders before and after. A CarCensus is created before the
 * cars move and checked afterwards, at rest where cars may still be travelling. Restart reloads
 * the board and returns once play has resumed.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class RemoveColorBoosterTests
{
    [Theory]
    [InlineData("BBRRRR|GGGG|YY", "", 'R')] // The first of the largest heaps.
    [InlineData("BBRRRR|GGYY|R*2R*2", "", 'Y')] // Ice protects the colour.
    [InlineData("RRBBGGYY|YYGGRROO", "", 'B')] // Equal heaps: a colour in no end line.
    [InlineData("RRRRRRBB|GGGGYY", "0", 'B')] // The road comes first.
    [InlineData("RRRRBB|GGGGYY|lock:2 BB", "0 1", 'Y')] // A locked-in colour counts for nothing, even on the road.
    [InlineData("RRBB|GGYY|lock:2 OO|tunnel BB", "0 1", 'Y')] // A tie: the colour that is at no holder's front.
    public void TheColourThatHelpsMostIsRemovedWhole(string holders, string taps, char expected)
    {
        using var game = Play.WithBoosters(40, holders.Split('|'));
        var census = new CarCensus();
        var before = Colours(game);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Sends the front runs first, so that in the rows with taps some cars are on the road
            // when the colour is chosen.
            game.Send(int.Parse(tap));
        }

        game.Use(RemoveColor);

        // Except yields each vanished letter once. Single therefore demands that exactly one
        // colour is gone, and gone from the road and the holders alike, since one remaining car
        // would keep its letter in the second string.
        Assert.Equal(expected, Assert.Single(before.Except(Colours(game))));
        census.Check();
    }

    [Theory]
    [InlineData("RRBB", "BBRR")]
    [InlineData("RRBBGG", "lock:1 RRBBGG")]
    public void TwoColoursOrOnlyBlockedOnesLeaveNothingToRemove(string first, string second)
    {
        // The second row has three colours, but each also sits in the locked holder, which rules
        // them all out. A refused use leaves the three items untouched.
        using var game = Play.WithBoosters(20, first, second);

        game.Use(RemoveColor);

        Assert.Contains("No color to remove", Sight.Texts());
        Assert.Equal(3, Holdings.Count(RemoveColor));
    }

    [Fact]
    public void TheGapsCloseAndTheRemovalCountsAsACompletionAndAKey()
    {
        // Red is removed, and with it the car that carries the yellow key, the cars in front of
        // the hidden blue ones and the middle line of the tunnel.
        using var game = Play.WithBoosters(20, "BBR+YRRRGG", "B?B?RR", "lock:1 OO", "padlock:Y1 PP", "tunnel CCRRWW");
        var census = new CarCensus();

        game.Use(RemoveColor);
        game.Wait(2);

        Assert.Equal(("BBGG", 1), (game.Cars(0), game.Holders[0].FindFrontLineIndex()));
        Assert.Equal(("CCWW", 2), (game.Cars(4), game.Holders[4].FindFrontLineIndex()));
        Assert.False(game.Holders[1].IsFrontLineHidden());
        // The removal counts as the one completion that lock:1 asks for, and the key it frees
        // opens the padlock.
        Assert.True(game.Holders[2].IsCleared && game.Holders[3].IsCleared);
        census.CheckAtRest();
    }

    [Fact]
    public void RemovingTheLastUnsortedColourWinsTheLevel()
    {
        using var game = Play.WithBoosters(20, "BBRRRR", "GGRR");

        // Without red the holders are BB and GG, both sorted, so the win has to come from the
        // removal itself with no car sent.
        game.Use(RemoveColor);

        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Fact]
    public void ACarThatTurnsIntoAHolderAsTheColourIsChosenIsRemovedOnce()
    {
        // One of the nine lengths ends the view's appearance in the step after a tick.
        using var game = Play.WithBoosters(20, "GGRRRRRR", "", "BBYY", "YYBB");
        foreach (var steps in Enumerable.Range(1, 9))
        {
            var view = PoolFactory.instance.GetObject<RemoveColorViewAnimation>(ObjectType.RemoveColorAnimationObject);
            // Runs from 1/60 to 9/60 of a second. The value is set on the pooled view, which goes
            // back before the booster asks the pool for one.
            view.targetScaleDuration = steps / 60f;
            view.ReturnToPool();
            // Replaces the item that this round spends, so that nine rounds do not run out of the
            // initial three.
            Holdings.Grant(RemoveColor, 1);
            var census = new CarCensus();
            game.Send(0);

            game.Use(RemoveColor);

            census.CheckAtRest();
            Restart(game);
        }
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.0)]
    public void ARemovalEndsWithItsLevel(double secondsIn)
    {
        using var game = Play.WithBoosters(20, "BBRRRR", "GGRRYY", "");
        game.Click(RemoveColor);
        game.WaitUntil(() => game.IsBoosterBusy);
        game.Wait(secondsIn);

        Restart(game);
        game.Send(1);
        game.WaitTwoLaps();

        new CarCensus().CheckAtRest();
        // The new level has its red cars, and YY has moved to the empty holder as usual, so
        // nothing of the interrupted removal reached the new board.
        Assert.Equal(["BBRRRR", "GGRR", "YY"], [game.Cars(0), game.Cars(1), game.Cars(2)]);
        Assert.True(InGameBoosterController.instance.GetInGameBooster(RemoveColor)!.IsUsable);
    }

    [Fact]
    public void ALossWhileItWaitsForADispatchEndsTheRemoval()
    {
        using var game = Play.WithBoosters(4, "BBRRRRRR", "GGYY", "tunnel OOOO");
        game.Send(2);
        // OO from the tunnel and YY fill the road of four. No front can take them, so the level is
        // lost while the removal is still waiting for this dispatch.
        game.Tap(1);
        game.Click(RemoveColor);

        game.WaitUntil(() => game.IsLost);
        game.Wait(0.5);

        Assert.Equal("OOYY", game.Road);
        Assert.False(InGameBoosterController.instance.GetInGameBooster(RemoveColor)!.IsInUse);
    }

    /// <summary>
    /// Lists the letters of the riding cars and of the parked ones, so that a car counts wherever
    /// it is.
    /// </summary>
    private static string Colours(Play game) => game.Road + TestLevel.Letters(game.Holders.SelectMany(holder => holder.Pieces));

    /// <summary>
    /// Waits for the reload and then for play to resume, so that the caller does not act on a board
    /// that is still loading.
    /// </summary>
    private static void Restart(Play game)
    {
        CurrentBoard.Gameplay.ReloadGameScene();
        game.WaitUntil(() => !SceneLoader.instance.IsLoading);
        game.WaitUntilPlaying();
    }
}

/*
 * Pins down when a level is won, lost or left open. Holders are written as strings with the back
 * car first, so the last letters are the front run that a tap sends onto the road. The tests send
 * runs, let ticks or laps pass and then read the holders, the road and the end state. Some switch
 * on the global shuffle mode, raise the win signal by hand or change a holder in mid-level, to
 * reach a state that plain play would not hold still.
 */
namespace Pebblemoor.Tests;

public sealed class WinAndLossTests
{
    [Theory]
    [InlineData("GG", true)]
    [InlineData("YYGG", false)]
    public void WinNeedsAnEmptyHolderForEachRidingColourThatHasNone(string homeless, bool isWon)
    {
        using var game = Play.Level(capacity: 16, "RRBB", "BBRR", homeless);
        // With this mode on, the sent cars keep riding during the wait, although BB and RR both
        // have a matching front to go to. The win is thus judged with cars on the road.
        Holder.SetGlobalShuffleMode(true);

        game.Send(holder: 0);
        game.Send(holder: 1);
        game.Send(holder: 2);
        // YYGG needs two sends, GG first and then YY. With GG alone the holder is already empty by
        // now.
        game.Send(holder: 2);
        game.WaitTicks(8);

        Assert.Equal(("RR", "BB", ""), (game.Cars(0), game.Cars(1), game.Cars(2)));
        // Red and blue each have a holder of their own colour. With GG one colour is homeless and
        // holder 2 is empty, so the level is won; with YYGG two colours want that single holder,
        // so it stays open.
        Assert.Equal(isWon, game.IsWon);
    }

    [Theory]
    [InlineData("RR", false)]
    [InlineData("G?G?GG", false)]
    [InlineData("tunnel GG", false)]
    [InlineData("only:Y GG", false)]
    [InlineData("only:G GG", true)]
    [InlineData("extra", true)]
    public void OneHolderCanKeepTheLevelOpen(string holder, bool isWon)
    {
        // BB joins holder 1, so the first two holders end up sorted and the third decides. Red
        // there would be split over two holders, and hidden cars, a tunnel or a holder for yellow
        // that has green in it also keep the level open.
        using var game = Play.Level(capacity: 16, "RRBB", "BB", holder);

        game.Send(holder: 0);
        game.WaitTwoLaps();

        Assert.Equal(isWon, game.IsWon);
    }

    [Fact]
    public void EmptyGrownExtraHolderDoesNotBlockTheWin()
    {
        using var game = Play.Level(capacity: 16, "RRBB", "BB", "extra");
        var extra = (ExtraHolderController)game.Holders[2];
        while (!extra.IsFullyExpanded)
        {
            extra.ExpandToNextLineCount();
            // Lets one expansion finish before the loop checks for the next.
            game.Wait(1.2);
        }

        game.Send(holder: 0);

        game.WaitUntil(() => game.IsWon);
    }

    [Fact]
    public void BoardThatIsSortedWithNoCarRidingIsWonWithoutTheFastFinish()
    {
        using var game = Play.Level(capacity: 16, "RRBB", "GG");
        GameplaySignal.OnFastGame += () => Assert.Fail("The fast finish would close the gate under the win panel.");
        CurrentBoard.Conveyor.PauseConveyorForBooster();
        // Skip(2) passes over RR and leaves the two blue cars of RRBB. ToList copies them first,
        // because removing pieces changes the collection being walked.
        foreach (var blue in game.Holders[0].Pieces.Skip(2).ToList())
        {
            game.Holders[0].RemovePieceForBooster(blue);
        }

        CurrentBoard.Conveyor.ResumeConveyorForBooster();

        // RR and GG are sorted and the road is empty, so nothing has to arrive first and the win
        // must follow within 0.2 seconds of the resume.
        game.WaitUntil(() => game.IsWon, seconds: 0.2);
    }

    [Fact]
    public void WinWithCarsRidingCheersAndSpeedsThemUp()
    {
        using var game = Play.Level(capacity: 16, "RRBB", "GG", "BB");
        var banner = CurrentBoard.Gameplay.UIController.levelCompleteImage.Node;
        game.Tap(holder: 0);

        game.WaitUntil(() => game.IsWon);
        game.Wait(0.1);

        // While the last cars ride, time runs at 1.5, the banner shows and input is off. Once
        // input returns, the speed must be back to 1 and both cars parked.
        Assert.Equal((1.5f, true, false), (Time.Scale, banner.IsActiveSelf, GameUIEventSystem.IsActive));
        game.WaitUntil(() => GameUIEventSystem.IsActive);
        Assert.Equal((1, "BBBB"), (Time.Scale, game.Cars(holder: 2)));
    }

    [Fact]
    public void ColourDoesNotSplitOverTwoHoldersAfterTheWin()
    {
        using var game = Play.Level(capacity: 6, "GGGGGGG", "", "", "");
        game.Tap(holder: 0);
        // Raised by hand so that the win falls while cars are riding. Three empty holders stand
        // open to them, yet the colour must gather in holder 0 again.
        GameplaySignal.OnAllGoalsCompleted.Raise();

        game.WaitTwoLaps();

        Assert.Equal("GGGGGGG", game.Cars(holder: 0));
    }

    [Fact]
    public void LastCarCannotLoseALevelThatIsWon()
    {
        using var game = Play.Level(capacity: 6, "RRBBBBBB", "");
        Holder.SetGlobalShuffleMode(true);
        game.Tap(holder: 0);
        GameplaySignal.OnAllGoalsCompleted.Raise();
        // Locked only after the start, so that the six blue cars find no place: holder 0 shows RR
        // and holder 1 is shut. Six cars on a road of six would otherwise be a loss.
        game.Holders[1].InitializeStates([new LockedHolder { Durability = 1 }]);

        game.WaitUntil(() => game.Road.Length == 6);
        game.WaitTicks(2);

        Assert.False(game.IsLost);
        Assert.All(CurrentBoard.Conveyor.gameUnitList, car => Assert.True(car.GetMoveStatus()));
    }

    [Theory]
    [InlineData("BBRRRR", "GGYY", true)]
    [InlineData("RRRRRR", "GGYY", true)]
    [InlineData("BBRRRR", "GGRR", false)]
    public void FullRoadLosesUnlessAnotherHolderTakesACar(string sender, string other, bool isLost)
    {
        using var game = Play.Level(capacity: 4, sender, other);
        Holder.SetGlobalShuffleMode(true);

        game.Send(holder: 0);

        // Four red cars fill the road of four. RR left in the sender itself does not prevent the
        // loss, as the second row shows, but a red front in the other holder does.
        Assert.Equal(isLost, game.IsLost);
        Assert.Equal(isLost ? GameFailReason.BoardOverflow : default, CurrentBoard.Gameplay.FailReason);
    }

    [Fact]
    public void RoadThatTwoHoldersFillLosesOnlyOnceEveryCarIsOnIt()
    {
        using var game = Play.Level(capacity: 8, "BBRRRR", "GGYYYY");
        // Both holders are selected with no step between them, so the two dispatches overlap.
        game.Holders[0].OnSelected(ItemSelectionType.UserInput);
        game.Holders[1].OnSelected(ItemSelectionType.UserInput);

        // The label already counts all 4 + 4 cars at selection, before they have reached the road.
        // The loss must wait for the cars themselves, hence the length check below.
        Assert.Equal("8/8", game.CapacityLabel);
        game.WaitUntil(() => game.IsLost);

        Assert.Equal(8, game.Road.Length);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("capacity", false)]
    [InlineData("holder", false)]
    public void ResumedRoadFailsAgainOnlyIfItIsStillStuck(string help, bool failsAgain)
    {
        // Six red cars fill the road, BB and YY are the fronts, and the extra holder has no lines
        // yet, so the level fails at first.
        using var game = Play.Level(capacity: 6, "BBRRRRRR", "GGYY", "extra");
        var conveyor = CurrentBoard.Conveyor;
        game.Send(holder: 0);
        Assert.True(game.IsLost);

        conveyor.ResumeAfterFail();
        GameManager.instance.Resume();
        if (help == "capacity")
        {
            // Two more places make room for 8 on a road that carries 6, so it is no longer full.
            conveyor._pendingBoosterAction = () => conveyor.TryApplyExtraCapacity(2);
        }
        else if (help == "holder")
        {
            CurrentBoard.Holders.spawnedExtraHolders[0].ExpandToNextLineCount();
        }

        game.Wait(4);

        Assert.Equal(failsAgain, game.IsLost);
    }
}

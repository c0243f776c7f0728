/*
 * Covers the shuffle booster, which lets the player choose a highlighted holder and reorders its
 * runs so that a useful colour comes to the front. The first tests pass a holder to game.Use and
 * read the new order from the string, whose last letters are the front. The later ones click the
 * booster and leave the choice open, to see how a stray click, an interruption or a busy holder
 * ends it. Three items are in stock at the start, so a count of 3 means nothing was spent and 2
 * means one use.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class ShuffleBoosterTests
{
    private static HoleMask Veil => CurrentBoard.Gameplay.UIController.ShuffleBoosterOverlay.overlayImage;

    [Theory]
    [InlineData("RRRRBB", "YYGG", "BBRRRR")] // A run of one colour moves as one.
    [InlineData("RRBBGG", "RRRRRR", "BBGGRR")] // The colour that completes a holder comes forward, and every run moves.
    [InlineData("RRBBGG", "only:B", "GGRRBB")]
    [InlineData("R?R?BB", "YYGG", "BBRR")]
    public void ShuffleBringsAWantedColourForward(string before, string neighbour, string after)
    {
        // In the first row holder 1 shows GG, which holder 0 lacks, and BB gives way to the red
        // run. In the third row a holder that takes only blue makes BB the wanted front.
        using var game = Play.WithBoosters(20, before, neighbour, "OOPP");
        var census = new CarCensus();

        game.Use(Shuffle, holder: 0);

        Assert.Equal((after, 2), (game.Cars(0), Holdings.Count(Shuffle)));
        Assert.False(game.Holders[0].IsFrontLineHidden());
        census.CheckAtRest();
    }

    [Fact]
    public void AShuffleIsSilentAndTheTapAfterItIsHeard()
    {
        using var game = Play.WithBoosters(20, "RRBBGG", "YYGG", "OOPP");
        List<string> heard = [];
        AudioMixer.Started += clip => heard.Add(clip.Name);

        game.Use(Shuffle, holder: 0);
        // Proves that the shuffle took place, so that the silence checked next is not just the
        // result of nothing happening.
        Assert.NotEqual("RRBBGG", game.Cars(0));
        Assert.DoesNotContain(nameof(SoundEffectType.ShuffleSound), heard);

        // Cleared so that the click sound found below can only come from the tap.
        heard.Clear();
        game.Tap(holder: 1);
        Assert.Contains(nameof(SoundEffectType.DefaultClickSound), heard);
    }

    [Fact]
    public void AHiddenBlockMovesAsOneAndIsRevealedWholeAtTheFront()
    {
        using var game = Play.WithBoosters(20, "G?G?R?R?R?R?BB", "RRRRRR", "OOPP");
        var holder = game.Holders[0];
        holder.holderLineControllers[2].GetPieces().ForEach(car => car.GetState<HiddenUnit>()!.IsConnectedBackIndex = true);

        game.Use(Shuffle, holder: 0);

        Assert.Equal("BBGGRRRR", game.Cars(0));
        Assert.Equal([false, true, false, false], holder.holderLineControllers.Select(line => line.IsHiddenStateExistsInPieces));
    }

    [Fact]
    public void CompletingAHolderCountsForMoreThanGatheringInOne()
    {
        using var game = Play.WithBoosters(20, "RRBBGGYY", "BB", "GGGGGG");

        game.Use(Shuffle, holder: 0);

        // GG would bring holder 2 from six cars to eight, which is four full lines, while BB would
        // only make four in holder 1. Completion wins.
        Assert.EndsWith("GG", game.Cars(0));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AClickBesideTheHighlightedHoldersEndsTheChoiceAndSpendsNothing(int holder)
    {
        using var game = Play.WithBoosters(20, "RRBB", "GGGG", "RRB", "lock:1 YYOO", "tunnel YYOO", "P*2P*2CC");
        game.Click(Shuffle);
        game.Wait(1);

        Assert.Equal(32808, (int)game.Status);
        // Just holder 0 is offered. The others have one colour, an uneven three cars, a lock, a
        // tunnel or ice.
        var hole = Assert.Single(Veil.Holes);
        var seen = BoardSight.See(game.Holders[0]);
        // The hole is given in fractions of the screen, with its centre in X and Y and its
        // half-width and half-height in Z and W. Its Y runs the opposite way to the screen
        // position, hence the 1 minus below.
        Assert.InRange((float)seen.X / Screen.Width, hole.X - hole.Z, hole.X + hole.Z);
        Assert.InRange(1 - (float)seen.Y / Screen.Height, hole.Y - hole.W, hole.Y + hole.W);

        // A negative index stands for a point beside the holders, and 1 for the holder that was
        // not highlighted.
        var (x, y) = holder < 0 ? (576, 260) : (BoardSight.See(game.Holders[holder]).X, BoardSight.See(game.Holders[holder]).Y);
        game.Click(x, y);
        game.Wait(1);

        Assert.Equal((40, 3, "", "RRBB"), ((int)game.Status, Holdings.Count(Shuffle), game.Road, game.Cars(0)));
        Assert.False(Veil.IsActiveAndEnabled);
        // The same holder obeys a normal send now, so the earlier click was used up by ending the
        // choice and the board accepts input again.
        game.Send(1);
        Assert.Equal("GGGG", game.Road);
    }

    /// <summary>The dusk over the bars says that nothing there can be pressed until the choice is over.</summary>
    [Fact]
    public void AClickOnADimmedButtonOnlyEndsTheChoice()
    {
        using var game = Play.WithBoosters(20, "RRBB", "GGGG");
        game.Click(Shuffle);
        game.Wait(1);

        game.Click(ExtraCapacity);
        game.Wait(1);

        // Both stocks are still 3 and the capacity still 20, so the click neither chose a holder
        // nor set off the button beneath it.
        Assert.Equal((40, 3, 3, "0/20"), ((int)game.Status, Holdings.Count(Shuffle), Holdings.Count(ExtraCapacity), game.CapacityLabel));
        Assert.False(Veil.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(GameStatus.Pause)]
    [InlineData(GameStatus.Fail)]
    [InlineData(GameStatus.Success)]
    public void AnInterruptedChoiceEndsAndSpendsNothing(GameStatus interruption)
    {
        using var game = Play.WithBoosters(20, "RRBB", "");
        game.Click(Shuffle);
        var seen = BoardSight.See(game.Holders[0]);
        // The pointer goes down on the offered holder and stays down across the status change. The
        // release comes after the choice has ended and must not complete it.
        game.Press(seen.X, seen.Y);
        game.Step(2);

        GameManager.instance.SetGameStatus(interruption);
        game.Step(2);
        Assert.False(game.Holders[1].IsShuffleLocked || Veil.IsActiveAndEnabled);

        game.Release();
        game.Wait(1);
        Assert.Equal((3, "RRBB"), (Holdings.Count(Shuffle), game.Cars(0)));
    }

    [Fact]
    public void AHolderThatIsSendingCarsIsNotOffered()
    {
        using var game = Play.WithBoosters(20, "RRBBBBBB", "GGGG");
        var census = new CarCensus();

        game.Tap(0);
        // Holder 0 is busy sending its six blue cars and GGGG has a single colour, so there is no
        // holder to offer and the booster answers with a message.
        game.Use(Shuffle, holder: 0);
        game.Wait(1);

        census.CheckAtRest();
        Assert.Equal(3, Holdings.Count(Shuffle));
        Assert.Contains("Try again in a moment", Sight.Texts());
    }

    [Fact]
    public void AShuffleThatJamsAFullRoadLosesTheLevel()
    {
        using var game = Play.WithBoosters(4, "YYRRRR", "OOPP", "PPOO", "BBRR");
        game.Tap(0);
        game.Click(Shuffle);
        game.WaitTwoLaps();
        // RRRR fills the road, but holder 3 shows a red front, so the level is not lost. No car
        // parks there while the choice is open, even over two laps.
        Assert.Equal(("RRRR", false), (game.Road, game.IsLost));

        game.Tap(3);
        game.WaitTwoLaps();

        // The shuffle turns BBRR into RRBB and takes away the one front that could receive red, so
        // the full road is now stuck.
        Assert.Equal("RRBB", game.Cars(3));
        Assert.True(game.IsLost);
    }
}

/*
 * Covers changes to the road other than plain sending: undo, extra capacity, cars taken by a
 * booster and the closing of gaps in a holder. A test sends a group, lets it ride or park, applies
 * the change and compares the holders' letters, the road and the capacity label. `Undo` reports
 * whether the request was accepted and waits for the cars to move. `AssertEveryCarStandsInItsSlot`
 * then checks that the scene agrees with the lists of cars.
 */
namespace Pebblemoor.Tests;

public sealed class ConveyorChangeTests
{
    /// <summary>
    /// The cases differ in where the cars are when undo comes. With GGYY beside them they are still
    /// riding; with GGRR they have parked there and must be pulled out again. The tunnels get a
    /// line back, in the last case after being emptied.
    /// </summary>
    [Theory]
    [InlineData("BBRRRR", "GGYY")]
    [InlineData("BBRRRR", "GGRR")]
    [InlineData("tunnel GGBBRR", "GGYY")]
    [InlineData("tunnel RR", "GGYY")]
    public void UndoBringsTheLastCarsBackToBeSentAgain(string sender, string other)
    {
        using var game = Play.Level(capacity: 12, sender, other, "OOWW");
        // The letters are taken as strings before the send, so later changes to the holders cannot
        // alter them.
        var before = (game.Cars(0), game.Cars(1));
        game.Send(holder: 0);
        game.WaitTwoLaps();

        Assert.True(Undo(game));

        Assert.Equal(before, (game.Cars(0), game.Cars(1)));
        Assert.Equal("0/12", game.CapacityLabel);
        AssertEveryCarStandsInItsSlot(game);
        Assert.True(game.Holders[0].Pieces.Last().meshRenderer.IsOutlined);
        game.Tap(holder: 0);
        Assert.NotEqual("0/12", game.CapacityLabel);
    }

    [Fact]
    public void UndoCatchesACarThatIsStillParking()
    {
        using var game = Play.Level(capacity: 16, "BBRR", "GGRR", "OOWW", "WWOO");
        game.Send(holder: 0);
        // The letters change as soon as a car is assigned to the holder, which can be before it
        // has reached its slot. Undo is asked for at that very moment.
        game.WaitUntil(() => game.Cars(holder: 1) == "GGRRRR");

        Assert.True(Undo(game));

        AssertEveryCarStandsInItsSlot(game);
        Assert.False(game.Holders[1].IsAvailableDispatch());
    }

    [Fact]
    public void UndoReturnsHalfALineToATunnel()
    {
        // Five red cars leave one of 6 places, so the tunnel can send just one of its two yellow
        // cars and is left with GGY.
        using var game = Play.Level(capacity: 6, "BBRRRRR", "tunnel GGYY", "");
        // Shuffle mode keeps the red cars from parking in the empty third holder, which would free
        // places and let the whole line go.
        Holder.SetGlobalShuffleMode(true);
        game.Send(holder: 0);
        game.Send(holder: 1);
        Assert.Equal("GGY", game.Cars(holder: 1));

        Assert.True(Undo(game));

        Assert.Equal(("GGYY", "5/6"), (game.Cars(holder: 1), game.CapacityLabel));
        AssertEveryCarStandsInItsSlot(game);
    }

    [Fact]
    public void UndoIsRefusedForCarsThatAreReservedOrCompleted()
    {
        using var game = Play.Level(capacity: 12, "YYBBRR", "GGRR", "BBBBBB");
        game.Send(holder: 0);
        game.WaitTwoLaps();
        Assert.True(CurrentBoard.Conveyor.IsUndoBoosterAvailable());

        // The parked red cars are now chosen to leave their new holder, so they can no longer be
        // given back.
        game.Holders[1].OnSelected(ItemSelectionType.UserInput);
        Assert.False(Undo(game));

        game.Send(holder: 0);
        // The two blue cars bring the third holder from six to eight, and cars in a completed
        // holder stay there.
        game.WaitUntil(() => game.Holders[2].IsCompleted);
        Assert.False(Undo(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ExtraCapacityShowsOnceItIsAppliedAndItsAnimationHasEnded(bool animationEndsFirst)
    {
        using var game = Play.Level(capacity: 10, "BBRRRR", "GGYY", "lock:9");
        var (gameplay, conveyor) = (CurrentBoard.Gameplay, CurrentBoard.Conveyor);
        game.Send(holder: 0);
        gameplay.NotifyCapacityExpandStarted();
        Action[] events = [gameplay.ApplyPendingCapacityText, () => conveyor.TryApplyExtraCapacity(2)];

        // Runs the two events in either order. After the first one alone the label must still read
        // 4/10; it takes both to show 12.
        events[animationEndsFirst ? 0 : 1]();
        Assert.Equal("4/10", game.CapacityLabel);
        events[animationEndsFirst ? 1 : 0]();
        Assert.Equal("4/12", game.CapacityLabel);

        // Without its lock the empty holder takes in the four riding cars, so none was lost while
        // the capacity changed.
        game.Holders[2].InitializeStates(null);
        game.WaitTwoLaps();
        Assert.Equal("RRRR", game.Cars(holder: 2));
    }

    [Fact]
    public void CarsThatABoosterTakesGiveBackTheirPlacesOnce()
    {
        using var game = Play.Level(capacity: 12, "BBRRRR", "GGYY", "OOWW");
        game.Send(holder: 1);
        var riding = CurrentBoard.Conveyor.gameUnitList[0];
        // Four red cars are now due to leave and hold places, beside the two yellow ones on the
        // road: six in all.
        game.Holders[0].OnSelected(ItemSelectionType.UserInput);

        game.Holders[0].GetTransitPieces().ForEach(car => game.Holders[0].RemovePieceForBooster(car));
        riding.StopFollowing();
        CurrentBoard.Conveyor.ForceRemoveGameUnitFromConveyor(riding);
        // Gives anything still scheduled for the removed cars time to run, so that a place
        // returned twice would show in the label. Six places minus four red and one yellow leave
        // 1.
        game.Wait(1);

        Assert.Equal(("BB", "Y", "1/12"), (game.Cars(holder: 0), game.Road, game.CapacityLabel));
        Assert.False(game.Holders[0].IsAvailableDispatch());
    }

    [Fact]
    public void CompactingClosesTheGapsTowardsTheBack()
    {
        using var game = Play.Level(capacity: 12, "RRGGB", "YY");
        var holder = game.Holders[0];
        // Empties the middle line, GG, of the lines RR, GG and B. `ToList` copies it first, so the
        // removals cannot disturb the loop.
        holder.holderLineControllers[1].GetPieces().ToList().ForEach(car => holder.RemovePieceForBooster(car));

        holder.CompactLinesAfterRemoval();
        game.Wait(0.5);

        Assert.Equal([ColorType.Red, ColorType.Blue, ColorType.None, ColorType.None], holder.lineColors);
        AssertEveryCarStandsInItsSlot(game);
    }

    private static bool Undo(Play game)
    {
        var isConfirmed = false;
        CurrentBoard.Conveyor.RequestUndo(() => isConfirmed = true);
        // Long enough for the returned cars to reach their slots before the caller checks them.
        // The callback runs only if the undo is accepted, so a refusal leaves the result false.
        game.Wait(1.5);
        return isConfirmed;
    }

    private static void AssertEveryCarStandsInItsSlot(Play game)
    {
        foreach (var line in game.Holders.SelectMany(holder => holder.holderLineControllers))
        {
            // Two cars of a line may not share a slot, each parent must be a slot of that line,
            // and each car must sit at the slot's own origin.
            Assert.Distinct(line.GetPieces().Select(car => car.Node.Parent));
            Assert.All(line.GetPieces(), car => Assert.Contains(car.Node.Parent, line.GetHolderTransforms()));
            Assert.All(line.GetPieces(), car => Assert.InRange(car.Node.LocalPosition.Length(), 0, 0.001));
        }
    }
}

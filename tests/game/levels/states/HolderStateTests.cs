/*
 * Checks holders that are locked, covered, padlocked or reserved for one colour, and how these
 * states follow one another. Most tests send cars or call RemoveColor, let game time pass, then
 * read the count with CountOn or try a tap. Reaching zero does not free a holder at once: an
 * opening animation runs first, so the waits are part of what is checked.
 */
namespace Pebblemoor.Tests;

public sealed class HolderStateTests
{
    [Fact]
    public void LockCountsCompletedHoldersAndStaysShutUntilItHasOpened()
    {
        using var game = Play.Level(20, "GGYYRR", "RRRRRR", "lock:2 BBGG", "");
        var locked = game.Holders[2];

        game.Send(0);
        // The two red cars join the six in holder 1 and complete it, which takes the lock from 2
        // to 1.
        game.WaitUntil(() => game.Holders[1].IsCompleted);
        game.Wait(1);
        Assert.Equal("1", CountOn(locked));

        RemoveColor(ColorType.Cyan);
        // The lock has reached zero but is still opening after 1.2 seconds, so the tap does
        // nothing; 0.1 seconds later the same tap sends two cars.
        game.Wait(1.2);
        game.Tap(2);
        Assert.Equal("0/20", game.CapacityLabel);

        game.Wait(0.1);
        game.Tap(2);
        Assert.Equal("2/20", game.CapacityLabel);
    }

    [Fact]
    public void LockedHolderLetsCarsPassUntilItOpens()
    {
        using var game = Play.Level(20, "GGYYRR", "lock:1", "BBGG");

        game.Send(0);
        // The empty holder would accept the red cars, so two full laps show that the lock alone
        // turns them away.
        game.WaitTwoLaps();
        Assert.Equal("RR", game.Road);

        RemoveColor(ColorType.Cyan);
        game.WaitTwoLaps();
        Assert.Equal("RR", game.Cars(1));
    }

    [Fact]
    public void CoverHidesItsCarsAndCountsOnlyItsOwnColour()
    {
        using var game = Play.Level(20, "colorlock:R2 BBGG", "GGYY");
        var covered = game.Holders[0];

        // Blue must not count: the cover starts at 2 and shows 1 after one blue and one red.
        RemoveColor(ColorType.Blue);
        RemoveColor(ColorType.Red);
        Assert.Equal("1", CountOn(covered));
        Assert.DoesNotContain(covered.Pieces, car => car.Node.IsActiveInHierarchy);

        RemoveColor(ColorType.Red);
        // The cars appear as soon as the count is used up, but the holder can be selected only
        // when the opening has ended.
        Assert.All(covered.Pieces, car => Assert.True(car.Node.IsActiveInHierarchy));
        Assert.False(covered.CanBeSelected);

        game.Wait(1.3);
        Assert.True(covered.IsCleared);
        Assert.Equal(2, covered.Pieces.Count(car => car.meshRenderer.IsOutlined));
    }

    [Fact]
    public void PadlockTakesOnlyTheKeysItNeedsAndLeavesTheRestToTheNext()
    {
        using var game = Play.Level(20, "YYR+BR+GR+BR+B", "padlock:B1 BBGG", "padlock:B3 GGBB");

        game.Send(0);
        // Keys leave their cars at once but count only on arrival. So the padlock still shows 3
        // while the cars on the road have just the green key left.
        Assert.Equal("3", CountOn(game.Holders[2]));
        Assert.Equal(
            [ColorType.Green],
            CurrentBoard.Conveyor.gameUnitList.SelectMany(car => car.States).Select(key => ((KeyHolderUnit)key).ColorType));

        game.Wait(2.6);
        Assert.True(game.Holders[1].CanBeSelected);
        Assert.False(game.Holders[2].CanBeSelected);
        // Of three blue keys the first padlock takes one, and the other two bring this one from 3
        // to 1.
        Assert.Equal("1", CountOn(game.Holders[2]));
    }

    [Fact]
    public void DedicatedHolderWearsItsColourAndTakesNoOther()
    {
        using var game = Play.Level(20, "YYGGRR", "only:G", "BBYY");
        var green = SO_ColorCatalog.instance.GetColorData(ColorType.Green)!.holderMaterial;
        Assert.Contains(game.Holders[1].Node.GetAllInChildren<MeshRenderer>(), part => part.Material == green);

        game.Send(0);
        game.Send(0);
        game.WaitTwoLaps();

        Assert.Equal("GG", game.Cars(1));
        Assert.Equal("RR", game.Road);
    }

    [Fact]
    public void OnlyTheCurrentStateCountsWhateverTheOrderOfTheRecords()
    {
        using var game = Play.Level(20, "lock:1 only:G colorlock:R1 lock:5 BBGG", "GGYY");
        var holder = game.Holders[0];
        // Four records give three states in a fixed order, with the last one current. The two
        // locks make one state, and it opens within two completions, so the 5 is not its count.
        Assert.Equal([StateType.CustomColoredHolder, StateType.ColorLockedHolder, StateType.LockedHolder], TypesOf(holder));

        RemoveColor(ColorType.Red);
        RemoveColor(ColorType.Red);
        game.Wait(3);
        // Two reds have passed and the colour lock of 1 is still there: it did not count while the
        // lock was current.
        Assert.Equal([StateType.CustomColoredHolder, StateType.ColorLockedHolder], TypesOf(holder));

        RemoveColor(ColorType.Red);
        game.Wait(3);
        Assert.Equal([StateType.CustomColoredHolder], TypesOf(holder));
        Assert.True(holder.CanBeSelected);
    }

    [Fact]
    public void LeavingWhileLocksOpenLeavesNothingListening()
    {
        using var game = Play.Level(20, "YYRR+B", "lock:1 BBGG", "padlock:B1 GGBB", "lock:3 G*3G*3YY");
        // The baseline is taken with the locks already listening; a reloaded level must come to
        // the same number.
        var listeners = GameplaySignal.OnHolderCompleted!.GetInvocationList().Length;
        game.Send(0);
        RemoveColor(ColorType.Red);

        // Kept in a variable because CurrentBoard.Gameplay refers to the new scene after the
        // reload.
        var oldScene = CurrentBoard.Gameplay;
        oldScene.ReloadGameScene();
        game.WaitUntil(() => oldScene.IsDestroyed);
        game.WaitUntilPlaying();
        // Gives openings begun in the old scene time to end, so that a late callback would show in
        // the checks below.
        game.Wait(3);

        Assert.Equal(listeners, GameplaySignal.OnHolderCompleted!.GetInvocationList().Length);
        Assert.Equal(["1", "1", "3"], game.Holders[1..].Select(CountOn));
    }

    /// <summary>
    /// Raises the signal without a holder, so locks can be counted down while no holder really
    /// completes.
    /// </summary>
    private static void RemoveColor(ColorType color) => GameplaySignal.OnHolderCompleted.Raise(null, color);

    private static string? CountOn(Holder holder) => holder.Node.GetInChildren<CountdownStateObject>()?.durabilityText?.Text;

    private static IEnumerable<StateType> TypesOf(Holder holder) => holder.States.Select(state => state.type);
}

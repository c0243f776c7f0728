/*
 * Covers what a tap sends, when it is sent and how the cars then travel. A holder's text lists its
 * cars from back to front, so the group that leaves is read from the end. Sending reserves places
 * on the road at once, while the cars join one after another, and several tests check the two
 * separately. The last test taps at random and checks after each step that no car is lost, doubled
 * or stacked.
 */
namespace Pebblemoor.Tests;

public sealed class DispatchTests
{
    [Fact]
    public void TapIsCutToTheFreePlaces()
    {
        using var game = Play.Level(capacity: 20, "BBYYYYYY", "BBOOOOOO", "WWPPPPPP", "GGRRRR", "GGRR");
        FillWithoutParking(game);

        game.Tap(holder: 3);

        // The label counts reserved places, so it is full before the last two cars have joined the
        // road. Of the four red cars only two fit.
        Assert.Equal("20/20", game.CapacityLabel);
        game.WaitUntil(() => game.Road.Length == 19);
        var firstJoined = Time.Now;
        game.WaitUntil(() => game.Road.Length == 20);
        // Cars move seven cells a second, so two that follow each other join a seventh of a second
        // apart, give or take one step.
        Assert.Equal(1 / 7.0, Time.Now - firstJoined, tolerance: Time.UnscaledDeltaTime);
        Assert.Equal("GGRR", game.Cars(holder: 3));

        static void FillWithoutParking(Play game)
        {
            // Without shuffle mode the red cars could park in the last holder, GGRR, and the road
            // would not reach 20.
            Holder.SetGlobalShuffleMode(true);
            game.Send(holder: 0);
            game.Send(holder: 1);
            game.Send(holder: 2);
            Assert.Equal("18/20", game.CapacityLabel);
        }
    }

    [Theory]
    [InlineData("BBOO", true)]
    [InlineData("BBOOOOOO", false)]
    public void NeighboursSendTogetherOnlyWithRoomBetweenThem(string second, bool together)
    {
        // At most 12 cars are sent to 24 places, so capacity is not what holds a neighbour back.
        // Two O cars fit between the senders and go at once; six have to wait.
        using var game = Play.Level(capacity: 24, "GGRRRRRR", second, "YYWW", "WWYY");
        Holder.SetGlobalShuffleMode(true);

        game.Holders[0].OnSelected(ItemSelectionType.UserInput);
        game.Holders[1].OnSelected(ItemSelectionType.UserInput);
        game.WaitUntil(() => game.Holders[1].IsDispatching);

        Assert.Equal(together, game.Holders[0].IsDispatching);
        game.WaitUntil(() => !game.Holders.Exists(holder => holder.IsSending));
        // No two cars may have been put into the same cell, however the two sendings overlapped.
        Assert.Distinct(CurrentBoard.Conveyor.gameUnitList.Select(car => car.EdgeIndex));
    }

    /// <summary>
    /// The group ends at another colour or at cars marked `?` or `*1`. Five equal cars leave
    /// together although they fill more than two lines. Frozen cars in front or a lock stop the
    /// tap, and a tunnel gives one line only.
    /// </summary>
    [Theory]
    [InlineData("RRRRBB", "BB")]
    [InlineData("BBRRRRR", "RRRRR")]
    [InlineData("BBR?R?RR", "RR")]
    [InlineData("BBR*1R*1RR", "RR")]
    [InlineData("BBR*1R*1", "")]
    [InlineData("lock:1 RR", "")]
    [InlineData("tunnel RRRR", "RR")]
    public void TapSendsTheFrontGroup(string holder, string sent)
    {
        using var game = Play.Level(capacity: 12, holder, "GGYY");

        game.Send(holder: 0);

        Assert.Equal(sent, game.Road);
    }

    [Fact]
    public void OnlyTheCarsThatATapWouldSendAreOutlined()
    {
        using var game = Play.Level(capacity: 12, "YYB?B?RRRR", "lock:1 GG");
        Assert.Equal("RRRR", Outlined());

        game.Send(holder: 0);
        game.Wait(1);

        // With the red cars gone, the two blue ones that were marked `?` have become the front
        // group. The locked holder stays without an outline throughout.
        Assert.Equal("BB", Outlined());

        static string Outlined() => TestLevel.Letters(Scenes.FindAll<Car>().Where(car => car.meshRenderer.IsOutlined));
    }

    [Fact]
    public void CarsGlideAtAnEvenSpeedSevenCellsASecond()
    {
        using var game = Play.Level(capacity: 20, "BBRR", "GGYY");
        // The fronts left are BB and YY, so the red cars find no place to park and ride on for all
        // 400 steps.
        game.Send(holder: 0);
        var car = CurrentBoard.Conveyor.gameUnitList[0].Node;
        var perStep = CurrentBoard.Grid.CellLength * 7 / Time.StepsPerSecond;

        for (var step = 0; step < 400; step++)
        {
            var before = car.Position;
            game.Step();
            // Measures the straight distance between two steps, which is a little shorter than the
            // path in a bend; the 3 percent leave room for that.
            Assert.Equal(perStep, Vector3.Distance(before, car.Position), tolerance: perStep * 0.03);
        }
    }

    [Fact]
    public void RidingAllocatesNextToNothing()
    {
        using var game = Play.Level(capacity: 24, "BBRRRRRR", "WWYYYYYY", "GGOO", "OOGG");
        game.Send(holder: 0);
        game.Send(holder: 1);
        // Lets the sending finish first, so that one-time allocations fall outside the
        // measurement.
        game.Wait(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(600);

        // An average over 600 steps, for this thread only: up to 100 bytes a step are accepted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 100);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WildTappingNeverLosesOrStacksACar(int seed)
    {
        string[] holders = ["RRRRRRBB", "BBBBGGGG", "YYYYYYRR", "GGOOOOOO", "tunnel OOYYGGBB", ""];
        using var game = Play.Level(capacity: 22, holders);
        var conveyor = CurrentBoard.Conveyor;
        var random = new Random(seed);

        for (var round = 0; round < 3000 && !game.IsWon && !game.IsLost; round++)
        {
            // Of twelve numbers, 0 asks for an undo, 1 to 3 tap a random holder and the rest let
            // the step pass without input. The seed makes a failing run repeatable.
            switch (random.Next(12))
            {
                case 0:
                    conveyor.RequestUndo(() => { });
                    break;
                case < 4:
                    game.Tap(random.Next(holders.Length));
                    break;
            }

            game.Step();
            var riding = conveyor.gameUnitList.FindAll(car => car.isFollowing);
            var parked = game.Holders.SelectMany(holder => holder.Pieces).ToList();
            var leaving = game.Holders.SelectMany(holder => holder.GetTransitPieces()).ToList();
            Assert.Distinct(riding.Select(car => car.EdgeIndex));
            Assert.Distinct(parked.Select(car => car.Node.Parent));
            // The holders start with 5 × 8 = 40 cars. A car that is about to leave may still be
            // listed in its holder, so the union counts it once.
            Assert.Equal(40, riding.Count + parked.Union(leaving).Count());
            // Places are taken from the moment a car is chosen, so the counter must cover those on
            // the road and those about to join it.
            Assert.Equal(conveyor.gameUnitList.Count + leaving.Count, CurrentBoard.Gameplay.gameUnitOnConveyorCount);
        }
    }
}

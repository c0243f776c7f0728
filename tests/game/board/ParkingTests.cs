/*
 * Covers where riding cars come to rest and what that does to the holder: its slots, its
 * completion, the lines of a tunnel and the growth of an extra holder. Each test sends a group
 * from one holder, usually waits two laps so that the cars have passed every holder, and compares
 * letters and capacity. Two cars make a line and eight of one colour complete a holder, which is
 * what the chosen texts build on.
 */
namespace Pebblemoor.Tests;

public sealed class ParkingTests
{
    /// <summary>
    /// The last argument is the index of the holder that must gain RR. In the first case both
    /// holders show red, so the earlier one wins and ends as YYRRRR; in the third a holder with red
    /// beats an empty one that comes first.
    /// </summary>
    [Theory]
    [InlineData("the first holder with its colour in front", "YYRR", "GGRR", 1)]
    [InlineData("past another colour into an empty holder", "YY", "", 2)]
    [InlineData("past an empty holder to the one that gathers its colour", "", "RR", 2)]
    [InlineData("past its colour to the holder dedicated to it", "RR", "only:R", 2)]
    [InlineData("past a holder dedicated to another colour", "only:Y", "", 2)]
    [InlineData("past a locked holder", "lock:1 RR", "", 2)]
    [InlineData("past a frozen front line", "R*1R*1", "", 2)]
    [InlineData("past a tunnel", "tunnel RR", "", 2)]
    [InlineData("past a closed extra holder", "extra", "", 2)]
    [InlineData("past a full holder", "YYYYYYRR", "", 2)]
    public void CarParksIn(string rule, string first, string second, int expected)
    {
        // After RR has left, BB is in front of the sender, so the red cars cannot simply return to
        // it.
        using var game = Play.Level(capacity: 16, "GGBBRR", first, second);
        var before = game.Cars(expected);

        game.Send(holder: 0);
        game.WaitTwoLaps();

        // The rule is passed as the message, so a failure names the case in words.
        Assert.True(game.Cars(expected) == before + "RR", rule);
        Assert.Equal("0/16", game.CapacityLabel);
    }

    [Fact]
    public void CarTakesTheFreeSlotBesideALoneCar()
    {
        using var game = Play.Level(capacity: 12, "GGBBR", "YYR");

        game.Send(holder: 0);
        game.WaitTwoLaps();

        var line = game.Holders[1].holderLineControllers[1];
        // The line lists its cars in the reverse order of its slots, so equality with the reversed
        // slots shows that the newcomer took the free slot and the lone car kept its own.
        Assert.Equal(line.GetHolderTransforms().Select(slot => slot.Position).Reverse(), line.GetPieces().Select(car => car.Node.Position));
    }

    [Fact]
    public void EighthCarCompletesItsHolderOnce()
    {
        using var game = Play.Level(capacity: 12, "GGBBRR", "RRRRRR");
        List<ColorType> completed = [];
        GameplaySignal.OnHolderCompleted += (_, color) => completed.Add(color);

        game.Send(holder: 0);
        game.WaitTwoLaps();
        // Tapping a finished holder and rebuilding its colours must neither send a car nor raise
        // the signal again.
        game.Tap(holder: 1);
        game.Holders[1].RebuildColorsFromLines();

        Assert.Equal([ColorType.Red], completed);
        Assert.Equal("0/12", game.CapacityLabel);
        Assert.Equal(1 / 3f, CurrentBoard.Level.LevelCompleteRatio);
    }

    [Fact]
    public void TunnelGivesALineATapAndClosesWhenEmpty()
    {
        using var game = Play.Level(capacity: 12, "tunnel GGRRR", "YYBB");
        var tunnel = (TunnelController)game.Holders[0];
        // GGRRR makes three lines, GG, RR and R; the text counts the two waiting behind the front
        // one.
        Assert.Equal("2", tunnel.lineCountText.Text);

        foreach (var riding in (string[])["R", "RRR", "RRRGG"])
        {
            Assert.False(tunnel.IsCompleted);
            // Checked at the start of each round, so the next line must have moved up to the front
            // place during the second before.
            Assert.Equal(tunnel.FrontLinePos, tunnel.FrontLine?.Node.LocalPosition);
            game.Send(holder: 0);
            game.Wait(1);
            // The single R goes alone although red cars follow it: a tunnel sends by line, not by
            // colour.
            Assert.Equal(riding, game.Road);
        }

        Assert.True(tunnel.IsCompleted);
        Assert.False(tunnel.lineCountText.Node.IsActiveSelf);
        Assert.All(tunnel.shutters, shutter => Assert.True(shutter.IsActiveSelf));
    }

    [Fact]
    public void ExtraHolderOpensGrowsAndCompletesOnlyAtFourLines()
    {
        using var game = Play.Level(capacity: 12, "BBRRRRRR", "extra", "GGYYRR");
        var extra = (ExtraHolderController)game.Holders[1];
        var fullLength = extra.boxCollider.Size.Z;

        Grow();
        // The first growth opens half of the full length, two of four lines; each later one adds a
        // line.
        Assert.Equal(fullLength / 2, extra.boxCollider.Size.Z);
        Grow();
        game.Send(holder: 2);
        game.WaitTwoLaps();
        game.Send(holder: 0);
        game.WaitTwoLaps();
        // Eight red cars were sent but three lines hold only six, so two ride on. Being full at
        // this size does not complete the holder; the fourth line takes the last two and does.
        Assert.Equal(("RRRRRR", false), (game.Cars(holder: 1), extra.IsCompleted));
        Grow();
        game.WaitTwoLaps();

        Assert.True(extra.IsCompleted);
        Assert.False(extra.CanExpand);

        void Grow()
        {
            extra.ExpandToNextLineCount();
            // While it expands the holder accepts no cars, so the wait below has to end before a
            // test can rely on parking.
            Assert.False(extra.AllowGameUnitInto);
            game.WaitUntil(() => !extra.IsExpanding);
        }
    }
}

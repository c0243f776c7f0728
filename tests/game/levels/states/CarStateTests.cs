/*
 * Checks cars that are frozen, hidden or carrying a key, on small levels written as text. In that
 * text the last cars of a holder are at its front, so they leave first. Some steps raise
 * GameplaySignal events by hand, which moves a counter or a key on without playing up to that
 * moment.
 */
namespace Pebblemoor.Tests;

public sealed class CarStateTests
{
    [Fact]
    public void IceShowsOneCountALineAndHoldsItsCarsUntilItReachesZero()
    {
        using var game = Play.Level(20, "BBR*2R*2", "GGYY");
        var holder = game.Holders[0];
        Assert.Equal(["2"], TextsOn(holder));

        game.Tap(0);
        // Cyan is on no car here: ice counts a completed holder of whatever colour.
        GameplaySignal.OnHolderCompleted.Raise(null, ColorType.Cyan);
        game.Wait(1);
        Assert.Equal(["1"], TextsOn(holder));
        Assert.Equal("0/20", game.CapacityLabel);
        // The refused tap must leave the cars where they stood, not partly moved.
        Assert.All(holder.Pieces, car => Assert.True(car.visualsParentTransform.LocalPosition.Length() < 0.001f));

        GameplaySignal.OnHolderCompleted.Raise(null, ColorType.Cyan);
        game.Send(0);
        Assert.Equal("RR", game.Road);
        // Both ice objects must have gone back to the pool, though the line showed a single count.
        Assert.Equal(2, PoolFactory.instance.GetPool(ObjectType.FrozenUnitStateObject)!.Count);
    }

    [Fact]
    public void HiddenCarGivesAwayNeitherColourNorMarkUntilItsLineIsAtTheFront()
    {
        using var game = Play.Level(20, "G?G?R?R?RR", "GGYY");
        // Taken before the send, because indexes into Pieces refer to other cars once the front
        // line has left.
        var (green, red, plainRed) = (BodyOf(0), BodyOf(2), BodyOf(4));
        Assert.Equal((green.Material, green.Mesh), (red.Material, red.Mesh));
        Assert.NotSame(plainRed.Mesh, red.Mesh);

        game.Send(0);
        game.Step(5);

        Assert.Equal("RR", game.Road);
        Assert.Equal((plainRed.Material, plainRed.Mesh), (red.Material, red.Mesh));
        Assert.Equal(["?", "?"], TextsOn(game.Holders[0]));

        MeshRenderer BodyOf(int car) => game.Holders[0].Pieces.ElementAt(car).meshRenderer;
    }

    [Fact]
    public void KeyOfARemovedHiddenCarOpensOnePadlockOnly()
    {
        using var game = Play.Level(20, "R?+BR?YY", "padlock:B1 BBGG", "padlock:B1 GGBB");

        // The key car is hidden and at the back, so raising the signal directly is the short way
        // to have it enter the conveyor.
        GameplaySignal.OnGameUnitEnteredConveyor.Raise(game.Holders[0].Pieces.First());
        game.Wait(3);

        Assert.Equal([true, false], game.Holders[1..].Select(holder => holder.IsCleared));
    }

    private static IEnumerable<string> TextsOn(Holder holder) => holder.Node.GetAllInChildren<WorldText>().Select(text => text.Text);
}

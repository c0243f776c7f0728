namespace Pebblemoor.Tests;

/// <summary>Counts the cars of a level that has just started, and checks at any later moment that none is lost or doubled.</summary>
public sealed class CarCensus
{
    private const float ParkingTolerance = 0.01f;

    private readonly List<Car> _cars = [.. Holders.SelectMany(holder => holder.Pieces)];

    private static List<Holder> Holders => CurrentBoard.Holders.allHolders;

    /// <summary>Every car is in exactly one place, or has gone with its whole colour; and the count matches the road.</summary>
    public void Check()
    {
        var listed = CurrentBoard.Conveyor.gameUnitList;
        var riding = listed.FindAll(car => car.isFollowing);
        var inLines = Holders.SelectMany(holder => holder.Pieces).ToList();

        // A tapped car keeps its line until its turn, and a parking car keeps its place on the road for one step.
        var reserved = Holders.SelectMany(holder => holder.GetTransitPieces()).ToList();
        var places = inLines.Concat(riding).Concat(reserved.Where(car => !inLines.Contains(car))).ToLookup(car => car);

        foreach (var color in _cars.GroupBy(car => car.ColorId))
        {
            var expected = color.Any(places.Contains) ? 1 : 0;
            foreach (var car in color)
            {
                Assert.True(places[car].Count() == expected, $"{car.Node.Name} is in {places[car].Count()} places.");
                var isFlyingAway = expected == 0 && GameManager.instance.GameStatusContains(GameStatus.BoosterBeingUsed);
                Assert.True(isFlyingAway || car.Node.IsActiveSelf == (expected == 1), $"{car.Node.Name} is wrongly shown or hidden.");
            }
        }

        Assert.Distinct(riding.Select(car => $"cell {car.EdgeIndex}"));
        Assert.Distinct(inLines.Select(car => car.Node.Parent).Where(slot => slot != Scenes.Root));
        Assert.Equal(listed.Count + reserved.Count, CurrentBoard.Gameplay.gameUnitOnConveyorCount);
        Assert.InRange(CurrentBoard.Gameplay.gameUnitOnConveyorCount, 0, CurrentBoard.Gameplay.conveyorCapacity);
    }

    /// <summary>Once nothing but the road moves: also that each parked car stands in a slot of its line.</summary>
    public void CheckAtRest()
    {
        Check();
        foreach (var line in Holders.SelectMany(holder => holder.holderLineControllers))
        {
            Assert.All(line.GetPieces(), car => Assert.True(
                line.holderTransforms.Exists(slot => slot == car.Node.Parent) && car.Node.LocalPosition.Length() < ParkingTolerance,
                $"{car.Node.Name} stands outside its slot."));
        }
    }
}

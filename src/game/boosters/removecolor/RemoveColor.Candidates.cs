namespace _GameCore.Modules.Boosters.InGame;

// Which cars can be removed at all. A colour goes whole or not at all, so one frozen or locked-in car protects it.
public sealed partial class RemoveColor
{
    public static bool IsBlockedHolder(Holder holder) =>
        holder is not TunnelController && holder.States.Exists(state => state is IGameUnitTransferBlocker);

    public static HashSet<ColorType> CollectBlockedColors(List<Holder> allHolders) =>
        [.. Colors(allHolders.SelectMany(holder => holder.Pieces.Where(car => car.HasTransferBlocker || IsBlockedHolder(holder))))];

    public static List<Holder> FilterAvailableHolders(List<Holder> allHolders) =>
        allHolders.FindAll(holder => !holder.IsCompleted && !IsBlockedHolder(holder));

    /// <summary>The removable cars by colour, in the order they are met: holder by holder, then the conveyor.</summary>
    public static OrderedDictionary<ColorType, List<Car>> BuildColorGroups(
        List<Holder> eligibleHolders, List<Car> conveyorCars, HashSet<ColorType> blockedColors) => new(
        eligibleHolders
            .SelectMany(holder => holder.Pieces.Concat(holder.GetTransitPieces()))
            .Where(car => !car.HasTransferBlocker)
            .Union(conveyorCars)
            .Where(car => car.ColorId != ColorType.None && !blockedColors.Contains(car.ColorId))
            .GroupBy(car => car.ColorId, (color, cars) => KeyValuePair.Create(color, cars.ToList())));

    public static int CountTotalUnmatchedColors() =>
        Colors(Holder.GetAllBoardHolders().Where(holder => !holder.IsCompleted).SelectMany(holder => holder.Pieces).Concat(RidingCars()))
            .Distinct()
            .Count();

    public static int CountDistinctEligibleColors()
    {
        var allHolders = Holder.GetAllBoardHolders();
        return BuildColorGroups(FilterAvailableHolders(allHolders), RidingCars(), CollectBlockedColors(allHolders)).Count;
    }

    // The conveyor still lists a car for one step after it has turned into a holder.
    private static List<Car> RidingCars() => CurrentBoard.Conveyor.gameUnitList.FindAll(car => car.isFollowing);

    private static IEnumerable<ColorType> Colors(IEnumerable<Car> cars) =>
        cars.Select(car => car.ColorId).Where(color => color != ColorType.None);
}

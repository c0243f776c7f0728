/*
 * Runs the booster from the request to the last notice. Use only files a request; once the
 * conveyor confirms it, ExecuteRemoveColor waits for departing cars, plays the view, picks a
 * colour from the board as it then stands and passes its cars to Remove. Remove pauses the
 * conveyor, takes the cars from their sources, animates them and then tells the blockers. BeginUse
 * and OnAnimationCompleted frame the whole run, and the second is reached on failure too.
 */
namespace _GameCore.Modules.Boosters.InGame;

/// <summary>Takes every car of one colour off the board. Nothing is spent until the conveyor confirms it at its next tick.</summary>
public sealed partial class RemoveColor() : InGameBooster(InventoryItemType.RemoveColor)
{
    private const int MinUnmatchedColors = 3;

    /// <summary>How far under the view the cars land, so that it covers them.</summary>
    private const float LandingDepth = 2;

    private static readonly Vector3 FlyTarget = new(0, 20, 0);

    /// <summary>
    /// Needs three colours still unmatched, of which at least one can be removed: with only two
    /// left the booster is unavailable, even if both could go.
    /// </summary>
    public override bool IsAvailable =>
        base.IsAvailable && CountTotalUnmatchedColors() >= MinUnmatchedColors && CountDistinctEligibleColors() >= 1;

    public override string UnavailableMessage => "No color to remove";

    public override Task Use()
    {
        // The token is read when the request is confirmed, not when the button is tapped.
        CurrentBoard.Conveyor.RequestRemoveColor(() => ExecuteRemoveColor(InGameBoosterController.instance.LevelEndToken).Forget());
        return Task.CompletedTask;
    }

    private static bool IsAnyHolderDispatching() => Holder.GetAllBoardHolders().Exists(holder => holder.IsSending);

    /// <summary>
    /// A holder that is sending has cars between itself and the conveyor, so the choice waits until
    /// none is.
    /// </summary>
    private static Task WaitForActiveDispatches(CancellationToken levelEnd) =>
        IsAnyHolderDispatching() ? Wait.While(IsAnyHolderDispatching, levelEnd) : Task.CompletedTask;

    private static async Task<RemoveColorViewAnimation?> SpawnAnimationObject()
    {
        // Null if the pool gives no object of this type; the removal then goes on without a view
        // and the cars fly towards FlyTarget.
        var view = PoolFactory.instance.GetObject(ObjectType.RemoveColorAnimationObject) as RemoveColorViewAnimation;
        await (view?.PlayAnimation(null, BoosterUsageSource.Gameplay) ?? Task.CompletedTask);
        return view;
    }

    /// <summary>
    /// Looks for each car in three places: on the conveyor, in the lines of an unfinished holder,
    /// or in transit. Only holders that lost a car from their lines are returned, as only those
    /// have gaps to close.
    /// </summary>
    private static HashSet<Holder> RemoveCarsFromSources(List<Car> carsToRemove, List<Holder> allHolders)
    {
        HashSet<Holder> affectedHolders = [];
        foreach (var car in carsToRemove)
        {
            car.StopBounceAnimation();
            car.SetLayer(BoardLayers.Default);
            if (car.isFollowing)
            {
                car.StopFollowingSilent();
                CurrentBoard.Conveyor.ForceRemoveGameUnitFromConveyor(car);
            }
            else if (allHolders.Find(holder => !holder.IsCompleted && holder.RemovePieceForBooster(car)) is { } source)
            {
                // The search itself did the removal: RemovePieceForBooster takes the car out and
                // answers true, and Find stops at that holder.
                affectedHolders.Add(source);
            }
            else
            {
                // Neither riding nor in a line, so the car is in transit; which holder lists it is
                // not known here, so all are asked.
                allHolders.ForEach(holder => holder.RemoveTransitPieceForBooster(car));
            }
        }

        return affectedHolders;
    }

    private static void RevealHiddenCars(List<Car> cars) => cars.ForEach(car => car.GetState<HiddenUnit>()?.MoveToForeground());

    // A key opens its padlock as if its car had joined the conveyor.
    private static void TriggerKeyUnlocks(List<Car> carsToRemove) => carsToRemove
        .FindAll(car => car.HasState(StateType.KeyHolderUnit))
        .ForEach(car => GameplaySignal.OnGameUnitEnteredConveyor.Raise(car));

    // Locks, covers and ice count a removed colour as a completed holder.
    private static void NotifyBlockers(ColorType removedColor) => GameplaySignal.OnHolderCompleted.Raise(null, removedColor);

    private static async Task Remove(ColorType color, List<Car> cars, RemoveColorViewAnimation? view, CancellationToken levelEnd)
    {
        var conveyor = CurrentBoard.Conveyor;
        // The conveyor stands still from before the first car is taken until the flights are over.
        // The finally block resumes it even if the level ends in between.
        conveyor.PauseConveyorForBooster();
        try
        {
            // Told before the cars are taken off, while they are still in their old places.
            conveyor.UpdateLastDispatchedGameUnits(cars);
            var affectedHolders = RemoveCarsFromSources(cars, Holder.GetAllBoardHolders());
            RevealHiddenCars(cars);
            TriggerKeyUnlocks(cars);
            BoardFeedback.Play(SoundEffectType.RemoveColorSound);
            // With the view at height 20 the cars aim for 18.
            var target = (view?.Node.Position ?? FlyTarget) - Vector3.UnitY * LandingDepth;
            await AnimateRemovalWithReorganize(cars, target, affectedHolders, levelEnd);
            await (view?.Hide() ?? Task.CompletedTask);
            levelEnd.ThrowIfCancellationRequested();
        }
        finally
        {
            conveyor.ResumeConveyorForBooster();
        }

        // Comes after the conveyor has resumed, and is not reached when the level has ended, as
        // the check above throws.
        NotifyBlockers(color);
    }

    private async Task ExecuteRemoveColor(CancellationToken levelEnd)
    {
        // Called before the first await, so the booster counts as begun during the waits below.
        BeginUse();
        RemoveColorViewAnimation? animationObject = null;
        try
        {
            await WaitForActiveDispatches(levelEnd);
            animationObject = await SpawnAnimationObject();
            // The opening animation takes no token, so the end of the level has to be checked once
            // it is over.
            levelEnd.ThrowIfCancellationRequested();

            // The board is read only after the waits, because cars may have moved since the tap.
            var allHolders = Holder.GetAllBoardHolders();
            var (eligibleHolders, conveyorCars) = (FilterAvailableHolders(allHolders), RidingCars());
            var colorGroups = BuildColorGroups(eligibleHolders, conveyorCars, CollectBlockedColors(allHolders));
            var selectedColor = SelectColorToRemove(colorGroups, conveyorCars, eligibleHolders);
            // When nothing can be removed, the selected colour is None, which is never a key of
            // the groups, so the view just hides.
            await (colorGroups.TryGetValue(selectedColor, out var cars)
                ? Remove(selectedColor, cars, animationObject, levelEnd)
                : animationObject?.Hide() ?? Task.CompletedTask);
        }
        finally
        {
            animationObject?.ReturnToPool();
            OnAnimationCompleted();
        }
    }
}

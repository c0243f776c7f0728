namespace _Project.Scripts;

// Losing: every place is taken and the cars have nowhere to go.
public sealed partial class SplineElementsManager
{
    private bool _isOverflowTestDue;

    private static bool IsWon => GameManager.instance.GameStatusContains(GameStatus.Success);

    private bool IsEveryPlaceTaken => CurrentBoard.Gameplay.IsCapacityFull && gameUnitList.Count == CurrentBoard.Gameplay.conveyorCapacity;

    private IEnumerable<Holder> OpenHolders =>
        holderControllers.Where(holder => !holder.IsCompleted && holder.AllowGameUnitInto && !holder.IsFullHolder());

    /// <summary>Reports the overflow and stops the cars. A level that is won can't fail.</summary>
    public void Fail()
    {
        if (IsWon)
        {
            return;
        }

        GameplaySignal.OnLevelFailed.Raise(GameFailReason.BoardOverflow);
        foreach (var car in gameUnitList)
        {
            car.CheckGrid();
            car.SetMoveStatus(false);
        }
    }

    /// <summary>Starts the ticks again once the level is being played. If the conveyor is still stuck then, it fails anew.</summary>
    public void ResumeAfterFail()
    {
        _run = RunState.WaitingForPlay;
        _isOverflowTestDue = true;
    }

    private void TriggerFail()
    {
        if (IsWon)
        {
            return;
        }

        _run = RunState.Stopped;
        Fail();
        holderControllers.ForEach(holder => holder.GlobalMoveToForegroundFrontLine());
    }

    // Nothing joins a full conveyor, so the test at a car's entry would never run again.
    private bool FailsAgainAfterResume()
    {
        if (!_isOverflowTestDue || holderControllers.Exists(holder => holder is ExtraHolderController { IsExpanding: true }))
        {
            return false;
        }

        _isOverflowTestDue = false;
        if (IsEveryPlaceTaken && !CanAnyCarLeave())
        {
            TriggerFail();
        }

        return _run == RunState.Stopped;
    }

    private bool CanAnyCarLeave() => gameUnitList.Exists(car => HoldersAccepting(car.ColorId).Any());

    // The last car could only go back where it came from, and no other colour can go anywhere.
    private bool HasSingleDestination(Car car, Holder origin) =>
        HoldersAccepting(car.ColorId).SequenceEqual([origin])
        && !origin.IsFrontLineHidden()
        && origin.PeekFrontColorOrNone() != ColorType.None
        && !gameUnitList.Exists(other => other.ColorId != car.ColorId && HoldersAccepting(other.ColorId).Any());

    private IEnumerable<Holder> HoldersAccepting(ColorType color)
    {
        var hasOwnHolder = holderControllers.Exists(holder => holder.DedicatedColorType == color);
        return OpenHolders
            .Where(holder => holder.DedicatedColorType is { } dedicated ? dedicated == color : !hasOwnHolder)
            .Where(holder => holder.FrontLine is null || (holder.PeekFrontColorOrNone() == color && !holder.AreAllLinesFull()));
    }
}

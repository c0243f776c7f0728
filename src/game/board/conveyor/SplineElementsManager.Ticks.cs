namespace _Project.Scripts;

// The clock of the board. At each tick holders send a car, every car starts for the next cell, and cars look for a holder.
public sealed partial class SplineElementsManager
{
    private const int TicksBeforeWinTests = 4;

    private readonly List<Holder> tempDispatchHolders = [];
    private RunState _run;
    private float moveDuration;
    private float _secondsToTick;
    private int _ticksOfRun;

    private enum RunState
    {
        Stopped,
        WaitingForPlay,
        Running,
        HeldForBooster,
    }

    // Late, so that a car whose way onto the conveyor ends in this step is there before the tick.
    protected override void OnLateUpdate()
    {
        var seconds = Time.DeltaTime;
        switch (_run)
        {
            case RunState.WaitingForPlay when GameManager.instance.GameStatusContains(GameStatus.Playing):
                StartRun();
                break;
            case RunState.HeldForBooster when !_boosterPauseConveyor:
                _run = RunState.Running;
                MoveOneCell();
                break;
            case RunState.Running when seconds >= _secondsToTick:
                // The tick splits the step, so that the cars neither lose nor gain any of it.
                GlideCars(_secondsToTick);
                seconds -= _secondsToTick;
                Tick();
                break;
        }

        _secondsToTick -= seconds;
        GlideCars(seconds);
    }

    private void StartRun()
    {
        _run = RunState.Running;
        _ticksOfRun = 0;
        _secondsToTick = moveDuration;
        UpdateCellHasHolders();
    }

    private void GlideCars(float seconds)
    {
        foreach (var car in gameUnitList)
        {
            car.Glide(seconds);
        }
    }

    private void Tick()
    {
        _secondsToTick = moveDuration;
        ServeBoosterRequests();
        if (TryRunPendingBoosterAction())
        {
            _secondsToTick = moveDuration;
        }
        else if (_boosterPauseConveyor)
        {
            _run = RunState.HeldForBooster;
        }
        else if (!FailsAgainAfterResume())
        {
            MoveOneCell();
        }
    }

    private void MoveOneCell()
    {
        _secondsToTick = moveDuration;
        SendCars();
        GiveWayToDispatchingHolders();
        AdvanceCars();
        gameUnitList.ForEach(static car => car.CheckGrid());
        if (_ticksOfRun++ >= TicksBeforeWinTests)
        {
            CheckFastGame();
        }

        RunDueWinTest();
    }

    private void SendCars()
    {
        tempDispatchHolders.Clear();
        tempDispatchHolders.AddRange(dispatchHolders);
        tempDispatchHolders.ForEach(static holder => holder.TriggerNextDispatch());

        // A holder that starts leaves the list, so the one after it waits for the next tick.
        for (var index = 0; index < dispatchResponseHolders.Count; index++)
        {
            dispatchResponseHolders[index].TryProcessPendingDispatch();
        }
    }

    private void GiveWayToDispatchingHolders()
    {
        gameUnitList.ForEach(static car => car.SetMoveStatus(true));
        foreach (var holder in dispatchHolders)
        {
            for (var back = 1; back < cellCount && edgeSlots[WrapCell(holder.splineOutGridIndex - back)] is { } waiting; back++)
            {
                waiting.SetMoveStatus(false);
            }
        }
    }

    private void AdvanceCars()
    {
        Array.Clear(edgeSlots);
        foreach (var car in gameUnitList)
        {
            if (car.GetMoveStatus())
            {
                var next = WrapCell(car.EdgeIndex + 1);
                car.MoveToNextEdge(edges[car.EdgeIndex], edges[next], moveDuration);
                car.EdgeIndex = next;
            }

            edgeSlots[car.EdgeIndex] = car;
        }
    }
}

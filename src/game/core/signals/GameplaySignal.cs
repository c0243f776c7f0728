namespace _GameCore.Scripts.Signals.Gameplay;

/// <summary>Events of a level. Listeners run in the order they subscribed.</summary>
public static class Signal
{
    // The course of a level
    public static Action? OnLevelStarted;

    /// <summary>True when the level was won, false when it was left.</summary>
    public static Action<bool>? OnLevelFinished;
    public static Action<int>? OnLevelTryCountUpdated;
    public static Action<GameStatus>? OnGameStatusChanged;
    public static Action? OnAllGoalsCompleted;
    public static Action<GameFailReason>? OnLevelFailed;
    public static Action? OnFastGame;

    // The player's moves
    public static Action? OnAnyPreLevelBoosterChosen;
    public static Action? OnHolderPress;

    /// <summary>Once a level, at the first accepted tap or booster.</summary>
    public static Action? OnFirstInputReceived;
    public static Action? OnFirstInput;

    // The board
    /// <summary>The holder is null when a booster removed the colour.</summary>
    public static Action<Holder?, ColorType>? OnHolderCompleted;
    public static Action? OnCompleteState;
    public static Action<IEnumerable<GameUnit>>? OnGameUnitsMatched;
    public static Action<GameUnit>? OnGameUnitHighlighted;
    public static Action<GameUnit>? OnGameUnitEnteredConveyor;

    // The level timer
    public static Action? OnTimerStarted;
    public static Action? OnTimerStopped;
    public static Action<int>? OnRemainingSecondsChanged;
    public static Action<float>? OnRemainingTimeChanged;
}

using _GameCore.Modules.Boosters.InGame;

namespace _GameCore.Modules.Boosters;

/// <summary>Owns the five boosters for the whole run, and hands a tap on the board to the one that waits for it.</summary>
public sealed class InGameBoosterController : Singleton<InGameBoosterController>
{
    public const float TIME_BASED_BOOSTER_MIN_DURATION = 15;

    public readonly List<InGameBooster> boosters = [new Shuffle(), new ExtraCapacity(), new Undo(), new ExtraHolder(), new RemoveColor()];
    public InGameBoostersAnimator? animator;

    private CancellationTokenSource _levelEnd = new();

    /// <summary>Cancelled as soon as the level being played is won, lost or left, or its scene starts to go.</summary>
    public CancellationToken LevelEndToken => _levelEnd.Token;

    public InGameBooster? GetInGameBooster(InventoryItemType type) => boosters.Find(booster => booster.Type == type);

    public T? GetInGameBooster<T>()
        where T : InGameBooster => boosters.OfType<T>().FirstOrDefault();

    public bool IsInGameBooster(InventoryItemType itemType) => GetInGameBooster(itemType) is not null;

    /// <summary>The booster that unlocks at exactly this level.</summary>
    public InGameBooster? GetUnlockedBooster() => boosters.Find(booster => LevelSystem.IsLevelEqualsToLimit(booster.UnlockLevel));

    /// <summary>A usable booster, picked at random by shuffling the caller's array.</summary>
    public InGameBooster? TryToGetAvailableBoosterToHighlight(InventoryItemType[]? options)
    {
        options?.ShuffleWithoutSeed();
        return options?.Select(GetInGameBooster).FirstOrDefault(booster => booster is { IsUsable: true });
    }

    public void TryToSelectGameUnitWithBooster(ISelectableGameUnit gameUnit) =>
        boosters.OfType<IGameUnitInteractive>().FirstOrDefault(booster => booster.ReadyToInteract)?.InteractWithGameUnit(gameUnit);

    public void CheckInGameBoosterStates(bool isLevelSucceeded)
    {
        if (isLevelSucceeded)
        {
            boosters.ForEach(booster => booster.CheckState());
        }
    }

    /// <summary>No booster depends on the number of tries.</summary>
    public void OnLevelTryCountUpdated(int tryCount)
    {
    }

    public void CheckTimeBasedBoosterTimer(InGameBooster booster) =>
        booster.Data?.InfinityTimer = Math.Max(booster.Data.InfinityTimer, TIME_BASED_BOOSTER_MIN_DURATION);

    /// <summary>No booster acts by itself when its unlimited time begins.</summary>
    public Task ActivateTimeBasedInGameBoosters() => Task.CompletedTask;

    protected override void OnEnable()
    {
        GameplaySignal.OnLevelFinished += CheckInGameBoosterStates;
        GameplaySignal.OnLevelTryCountUpdated += OnLevelTryCountUpdated;
        GameplaySignal.OnGameStatusChanged += OnGameStatusChanged;
        CommonSignal.OnSceneLoadStepCompleted += OnSceneLoadStepCompleted;
    }

    protected override void OnDisable()
    {
        GameplaySignal.OnLevelFinished -= CheckInGameBoosterStates;
        GameplaySignal.OnLevelTryCountUpdated -= OnLevelTryCountUpdated;
        GameplaySignal.OnGameStatusChanged -= OnGameStatusChanged;
        CommonSignal.OnSceneLoadStepCompleted -= OnSceneLoadStepCompleted;
    }

    private void OnGameStatusChanged(GameStatus status)
    {
        if (status.HasFlag(GameStatus.Finished))
        {
            EndLevel();
        }
    }

    private void OnSceneLoadStepCompleted(int sceneIndex, SceneLoader.LoadingStep step)
    {
        if (step == SceneLoader.LoadingStep.Started)
        {
            EndLevel();
        }
    }

    private void EndLevel() => Interlocked.Exchange(ref _levelEnd, new CancellationTokenSource()).Cancel();
}

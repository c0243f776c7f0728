/*
 * Ties the player's position to the level lists, the level data and the rewards. Initialize fills
 * the lists, checks the saved position against them and reads the try count; remote lists follow
 * once their fetch has finished. From then on OnGameStatusChanged drives the state: a start resets
 * the overflow count, a win moves on by one level, and leaving after a first input records a
 * failure. Once a win has been handled, LevelID already names the next level.
 */
namespace _GameCore.Scripts;

/// <summary>Which level the player is on, which comes next, how often it has been tried and what it pays.</summary>
public sealed partial class LevelSystem : Singleton<LevelSystem>
{
    private readonly RemoteRecord<RemoteLevelDetails> _details = new("RemoteLevelDetails");
    private readonly RemoteRecord<RemoteParameters> _rewards = new("LevelRewardConfig");

    public required LevelModifierConfig LevelModifierLocalConfig { get; init; }

    /// <summary>
    /// Created on first use, because a property initializer cannot pass this.
    /// </summary>
    public LevelFetchingSystem LevelFetchingSystem => field ??= new LevelFetchingSystem(this);

    public LevelModifier LevelModifier => field ??= new LevelModifier(this);

    public RemoteLevelDetails? RemoteLevelDetails => _details.Value;

    public RemoteParameters RemoteParameters => _rewards.Value ?? new RemoteParameters();

    /// <summary>
    /// Both ids stay stored, so switching IsInLoop changes the current level without losing the
    /// place in the other list.
    /// </summary>
    public string LevelID => IsInLoop ? LoopLevelID : UniqueLevelID;

    public int VisibleLevel => LevelIndex + 1;

    public string LevelText => $"Level {VisibleLevel}";

    public LevelRank LevelRank => GetCurrentLevelData().rank;

    public bool AnyLevelPlayedInSession { get; private set; }

    public int LevelWinCountInSession { get; private set; }

    public static bool IsLevelEqualsOrLessThanLimit(int max) => StoredLevelNumber <= max;

    public static bool IsLevelEqualsOrGreaterThanLimit(int min) => StoredLevelNumber >= min;

    public static bool IsLevelEqualsToLimit(int limit) => StoredLevelNumber == limit;

    public void Initialize()
    {
        LevelsCollection.instance.Initialize();
        // Needs the lists filled by the line above, since it looks up ids in them and may pick a
        // new one.
        ValidateLevelIndex(usePreviousLevelCount: true);
        LevelTryCount = VNPlayerPrefs.GetInt(nameof(LevelTryCount));
        // Not awaited, so the game starts on the packed or saved lists while the remote ones are
        // still being fetched.
        ApplyRemoteCollections().Forget();
        LevelFetchingSystem.Initialize();
        LogUserProperties();
    }

    public LevelData GetCurrentLevelData() => GetLevelData(LevelID);

    public LevelData GetLevelData(string? levelID) =>
        LevelFetchingSystem.GetLevelData(string.IsNullOrEmpty(levelID) ? LevelID : levelID, cacheLevelData: true);

    /// <summary>
    /// Null means no override, either because the id is not a number or because the remote details
    /// hold no valid capacity for it.
    /// </summary>
    public int? GetLevelCapacity() => LevelIds.AsNumber(LevelID) is { } level ? RemoteLevelDetails?.TryGetCapacity(level) : null;

    public int GetLevelRewards(LevelRank rank) => rank switch
    {
        LevelRank.Hard => RemoteParameters.hardLevelCoinPrizeAmount,
        LevelRank.VeryHard => RemoteParameters.veryHardLevelCoinPrizeAmount,
        LevelRank.Bonus => 0,
        _ => RemoteParameters.normalLevelCoinPrizeAmount,
    };

    /// <summary>The reward of the level just won. The current level is already the next one, so the rank comes from the history.</summary>
    public int GetCollectedLevelCoinsAmount() =>
        GameManager.instance.GameStatusContains(GameStatus.Success) ? GetLevelRewards(GameplayHistory.LastPlayedLevelRank) : 0;

    protected override void OnEnable() => GameplaySignal.OnGameStatusChanged += OnGameStatusChanged;

    protected override void OnDisable() => GameplaySignal.OnGameStatusChanged -= OnGameStatusChanged;

    private async Task ApplyRemoteCollections()
    {
        await Wait.Until(() => RemoteDataController.instance is { IsFetchingOperationCompleted: true }, DestroyToken);
        if (new RemoteRecord<LevelCollection>("UniqueLevels").Value is { } unique)
        {
            // With force false, the remote list is taken only if it is dated later than the list
            // in force.
            LevelsCollection.instance.UpdateUniqueLevelCollection(unique, force: false);
        }

        if (new RemoteRecord<LevelCollection>("LoopLevels").Value is { } loop)
        {
            LevelsCollection.instance.UpdateLoopLevelCollection(loop);
        }
    }

    private void OnGameStatusChanged(GameStatus status)
    {
        var game = GameManager.instance;
        // The checks read the manager's combined status, not the value passed in, and only the
        // first match runs, so their order decides when several flags are set.
        if (game.GameStatusContains(GameStatus.Starting))
        {
            AnyLevelPlayedInSession = true;
            ResetLevelTryCountAtCurrentAttempt();
        }
        else if (game.GameStatusContains(GameStatus.Success))
        {
            OnLevelWon();
        }
        else if (game.GameStatusEquals(GameStatus.Fail | GameStatus.Finished | GameStatus.GameScene))
        {
            // Asks for exactly this combination of flags, where the other branches only ask
            // whether one flag is contained.
            IncreaseLevelTryCountAtCurrentAttempt();
        }
        else if (game.GameStatusContains(GameStatus.Leaving))
        {
            OnLevelLeft();
        }
        else if (game.GameStatusContains(GameStatus.MenuScene))
        {
            // Both flags are raised while moving on after a win and stay up until the menu, so
            // screens shown in between can read them.
            LevelTypeChangedInThisLevel = false;
            LoopCountIncreasedInThisLevel = false;
        }
    }

    private void OnLevelWon()
    {
        // Must come before IncreaseLevelIndex, which replaces UniqueLevelID with the next id while
        // unique levels remain.
        AddToPlayedUniqueLevelIDs(UniqueLevelID, save: true);
        IncreaseLevelIndex();
        LevelWinCountInSession++;
        GameplaySignal.OnLevelFinished.Raise(true);
        // Comes after the signal, so its listeners can still read the try count of the level just
        // won, although LevelID has moved on.
        ResetLevelTryCount();
    }

    private static void OnLevelLeft()
    {
        // Leaving before any input does not record a failure.
        if (FirstInputTracker.HasReceived)
        {
            GameplayHistory.SetState(GameplayState.Failed);
        }

        GameplaySignal.OnLevelFinished.Raise(false);
    }
}

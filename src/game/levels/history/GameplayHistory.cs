/*
 * Keeps level records, oldest first, and stores them as JSON in VNPlayerPrefs. SetState is the
 * main way in: Active begins an attempt on the current level's record, Completed or Failed ends
 * the newest record's attempt, and each call saves. At start, CheckLastPlayedGameplayData closes
 * an attempt that was left open, then subscribes to item changes and pauses, which update the last
 * attempt between those calls. The methods share _records, which is read on first use and dropped
 * by Unload.
 */
using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>The most recent levels and every attempt at them, kept across runs of the app.</summary>
public static partial class GameplayHistory
{
    private const string Key = "GameplayHistory";

    private static List<GameplayData>? _records;

    /// <summary>Set when items change in the menu, so that the next pause saves.</summary>
    private static bool saveInventoryItemUsages;

    /// <summary>
    /// Reads the store on first use and again after Unload, then hands out the same live list;
    /// changes to it reach the store only through Save.
    /// </summary>
    public static List<GameplayData> GameplayData => _records ??= ReadRecords();

    /// <summary>Whether the app was closed in the middle of a level that costs a life.</summary>
    public static bool IsLastPlayedGameIncomplete { get; private set; }

    public static int VisibleLevel => LevelSystem.instance.VisibleLevel;

    /// <summary>
    /// An id of "12" gives 11, and an id that is not a number gives -1.
    /// </summary>
    public static int OriginalLevelIndex => (LevelIds.AsNumber(LevelSystem.instance.LevelID) ?? 0) - 1;

    private static GameplayData? Newest => GameplayData.LastOrDefault();

    private static GameFailReason CurrentFailReason => GameManager.instance?.GameplayController?.FailReason ?? GameFailReason.Quit;

    public static void Load()
    {
        if (VNPlayerPrefs.HasKey(Key))
        {
            _records = ReadRecords();
        }
    }

    public static void Unload() => _records = null;

    public static void Save()
    {
        if (_records is not null)
        {
            VNPlayerPrefs.SetString(Key, SerializedGameplayData());
        }

        saveInventoryItemUsages = false;
    }

    public static string SerializedGameplayData() =>
        JsonConvert.SerializeObject(GameplayData, SerializationSettings.IgnoreDefaultAndNullValueHandling());

    public static void SetState(GameplayState state)
    {
        switch (state)
        {
            case GameplayState.Active:
                RecordOfCurrentLevel().BeginAttempt();
                break;
            case GameplayState.Completed:
                // Ends the newest record's attempt without comparing levels, so it does not matter
                // whether LevelIndex has already moved on.
                Newest?.EndAttempt(state);
                break;
            case GameplayState.Failed:
                Newest?.EndAttempt(state, CurrentFailReason);
                break;
        }

        Save();
    }

    /// <summary>Runs once, after the first scene has loaded: an attempt that the last run left open counts as lost.</summary>
    public static void CheckLastPlayedGameplayData()
    {
        if (Newest is { LastAttempt.state: GameplayState.Active } record)
        {
            record.EndAttempt(GameplayState.Failed, CurrentFailReason);
            /// <summary>
            /// An open bonus level is closed as failed too, but does not raise the flag.
            /// </summary>
            IsLastPlayedGameIncomplete = record.levelRank != LevelRank.Bonus;
            Save();
        }

        CommonSignal.OnInventoryItemChangeInfoCreated += OnInventoryItemChangeInfoCreated;
        ListenForPauses().Forget();
    }

    private static List<GameplayData> ReadRecords()
    {
        var records = StoredJson.Read<List<GameplayData>>(Key) ?? [];
        records.RemoveAll(record => record is null);
        records.ForEach(record => record.attempts.RemoveAll(attempt => attempt is null));
        return records;
    }

    private static GameplayData RecordOfCurrentLevel()
    {
        // Also true when there is no record yet, since null differs from any number. A retry of
        // the same level reuses its record.
        if (Newest?.visibleLevel != VisibleLevel)
        {
            GameplayData.Add(new GameplayData(VisibleLevel, OriginalLevelIndex, LevelSystem.instance.LevelRank));
            // Drops the oldest records beyond the limit; Math.Max is needed because RemoveRange
            // rejects a negative count.
            GameplayData.RemoveRange(0, Math.Max(GameplayData.Count - Constants.GAMEPLAY_HISTORY_LIMIT, 0));
        }

        return GameplayData[^1];
    }

    private static async Task ListenForPauses()
    {
        var clock = await TimeController.WaitForInstance();
        clock.RegisterOnApplicationPauseAction(OnApplicationPauseAction, priority: 0);
    }

    private static void OnInventoryItemChangeInfoCreated(InventoryItemChangeInfo change)
    {
        if (GameManager.instance is not { } game
            || game.GameStatusContains(GameStatus.None)
            || change is not { itemConsumeType: InventoryItemConsumeType.CountBased, changeAmount: not 0 }
            || Newest is not { } record)
        {
            return;
        }

        // Bought items are left out of the attempt, but in the menu they still request a save
        // below.
        if (change.source != CurrencyChangeSource.InAppPurchase)
        {
            record.LastAttempt?.AddChange(change.itemID.type, change.changeAmount);
        }

        saveInventoryItemUsages |= game.GameStatusContains(GameStatus.MenuScene);
    }

    private static void OnApplicationPauseAction(bool paused)
    {
        var changed = saveInventoryItemUsages;
        // Refreshes the duration, counted from the attempt's start, whichever way the pause state
        // changes; only a pause writes it.
        if (Newest is { LastAttempt: { state: GameplayState.Active } attempt, attemptStartTime: { } startTime })
        {
            attempt.duration = (float)(Time.Now - startTime);
            changed = true;
        }

        if (changed && paused)
        {
            Save();
        }
    }
}

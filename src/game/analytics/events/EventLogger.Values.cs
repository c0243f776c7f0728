using System.Globalization;
using VelmoraSDK;

namespace _GameCore.Scripts;

// The values that many events share, read from their owners at the moment of the report.
public sealed partial class EventLogger
{
    /// <summary>The number of the level being played or just won.</summary>
    public static int LevelIndex => IsWon ? Levels.LevelIndex : Levels.VisibleLevel;

    /// <summary>That level's number in the catalogue, or -1 when its id is no number.</summary>
    public static int OriginalLevelIndex =>
        int.TryParse(IsWon ? Levels.LastCompletedUniqueLevelID : Levels.LevelID, CultureInfo.InvariantCulture, out var id) ? id : -1;

    public static string OriginalLevelID => $"Level-{OriginalLevelIndex}{LevelSeed}";

    public static string LevelSeed => Levels.LevelModifier is { IsActive: true } modifier ? $"_{modifier.cachedSeed}" : "";

    /// <summary>"unique", or "loop" and the round: as it was before a win moved the player on.</summary>
    public static string LevelType => Levels.IsInLoop != Levels.LevelTypeChangedInThisLevel
        ? $"loop{Levels.LoopCount - (Levels.LoopCountIncreasedInThisLevel ? 1 : 0)}"
        : "unique";

    private static LevelSystem Levels => LevelSystem.instance;

    // At a win, the level system has already moved on to the next level.
    private static bool IsWon => GameManager.instance?.GameStatusContains(GameStatus.Success) == true;

    private static int Coins => InventorySystem.GetInventoryItemAmount(new ItemID(InventoryItemType.Coin));

    private static int Lives => InventorySystem.GetInventoryItemAmount(new ItemID(InventoryItemType.Life));

    private static int WinStreak => GameplayHistory.GetWinStreakCount();

    private static int FailCount => Levels.LevelTryCount - 1;

    private static GameplayController? Gameplay => GameManager.instance?.GameplayController;

    private static float RemainingRatio => 1 - (Gameplay?.LevelController.LevelCompleteRatio ?? 0);

    private static Parameter[] LevelParameters => [new("level", LevelIndex), new("originalLevel", OriginalLevelIndex)];

    private static Params LevelTypeParams() => Params.New().Set("level_type", LevelType);

    private static Params WalletParams() => LevelTypeParams().Set("coin", Coins).Set("heart", Lives);

    private static Params WithFailureDetails(Params parameters) => parameters
        .Set("fail_remaining_level_percentage", RemainingRatio)
        .Set("fail_count", FailCount)
        .Set("consecutive_win_step", WinStreak);
}

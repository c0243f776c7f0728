/*
 * Checks which level comes next, and what it pays, as the player wins, restarts, enters the loop
 * or receives changed level lists. Most tests write a save and remote settings into a temporary
 * folder, boot a game from it and read LevelSystem. Lists carry a date, and the later one replaces
 * the earlier, provided it holds playable ids. ResolveNextLevelID is tested by itself with a
 * table, as it needs no running game.
 */
namespace Pebblemoor.Tests;

public sealed class ProgressionTests
{
    /// <summary>
    /// No list can be dated later than this; Newer - 1 makes a list that loses only to one dated
    /// Newer.
    /// </summary>
    private const long Newer = long.MaxValue;

    private static LevelSystem Levels => LevelSystem.instance;

    [Fact]
    public void TheFirstWinIsKeptOverARestart()
    {
        var folder = TempFolder.Create();
        // The first game runs in a process of its own, so static state cannot carry over and the
        // folder is the only link between the two games.
        FreshProcess.Run(folder, static folder =>
        {
            using var first = Play.Boot(folder);
            new Autopilot(first).Solve();
        });

        using var game = Play.Boot(folder);

        Assert.Equal(1, VNPlayerPrefs.GetInt("LevelIndex"));
        Assert.Equal("2", VNPlayerPrefs.GetString("UniqueLevelID"));
        Assert.Equal("""["1"]""", VNPlayerPrefs.GetString("PlayedUniqueLevelIDs"));
        Assert.Equal(GameplayState.Completed, GameplayHistory.LastAttemptGameplayState);
    }

    [Fact]
    public void AfterTheLastUniqueLevelTheLoopListCycles()
    {
        using var game =
            Play.Boot(TempFolder.Create(remote: new { UniqueLevels = List(Newer, "1 2"), LoopLevels = List(Newer, "7 12 x 8") }));
        // 12 and x both drop out of the loop list, leaving 7 and 8: indexes 0 and 1 use the unique
        // list, 2 to 4 cycle through the loop.
        Assert.Equal(["1", "2", "7", "8", "7"], Enumerable.Range(0, 5).Select(Levels.GetNextLevelID));

        // Select is lazy, so the four wins happen while the assertion below enumerates. LevelText
        // has to be read after that, when the index is 4.
        var played = Enumerable.Range(0, 4).Select(_ =>
        {
            Levels.IncreaseLevelIndex();
            return (Levels.LevelID, Levels.LoopCount);
        });

        Assert.Equal([("2", 0), ("7", 1), ("8", 1), ("7", 2)], played);
        Assert.Equal("Level 5", Levels.LevelText);
    }

    [Fact]
    public void ALongerUniqueListTakesALoopingPlayerBackAtTheNextWin()
    {
        var save = new { LevelIndex = 9, UniqueLevelCollection = Json(List(Newer - 1, "1 2 3")) };
        using var game = Play.Boot(TempFolder.Create(save, remote: new { UniqueLevels = List(Newer, "1 2 3 4") }));
        // Index 9 less the three unique levels is place 6 in the loop. The longer list has already
        // arrived, but the level in progress stays until it is won.
        Assert.Equal((true, 1, $"{PackedLevels.Loop.ElementAt(6)}"), (Levels.IsInLoop, Levels.LoopCount, Levels.LevelID));

        Levels.IncreaseLevelIndex();

        Assert.Equal((false, "4", true), (Levels.IsInLoop, Levels.LevelID, Levels.LevelTypeChangedInThisLevel));
    }

    /// <summary>
    /// Index 4 means four levels won. 999 has no level and is passed over for 6; a list with no
    /// playable id is ignored, leaving the packed level 5; and in "1 7 5" the first level not yet
    /// won is 7.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 4 999 6", "6")]
    [InlineData("999 888", "5")]
    [InlineData("1 7 5", "7")]
    public void ARemoteListNeverStrandsThePlayer(string ids, string expected)
    {
        using var game = Play.Boot(TempFolder.Create(new { LevelIndex = 4 }, remote: new { UniqueLevels = List(Newer, ids) }));

        Assert.Equal(expected, Levels.LevelID);
        Assert.NotEmpty(Levels.GetCurrentLevelData().holderDataList);
    }

    /// <summary>
    /// Both saved ids are invalid, so whichever one the loop flag selects must be replaced. The
    /// visible number stays 5 because it follows LevelIndex, not the id.
    /// </summary>
    [Theory]
    [InlineData(0, "5")]
    [InlineData(1, "22")]
    public void ASavedLevelThatHasNoFileIsNamedAndAnotherPlays(int isInLoop, string expected)
    {
        using var game = Play.Boot(TempFolder.Create(new
        {
            LevelIndex = 4,
            LoopLevelsActive = isInLoop,
            UniqueLevelID = "777",
            LoopLevelID = "777",
            PlayedUniqueLevelIDs = """["1","2","3","4"]""",
        }));

        game.Click("PLAY");
        game.WaitUntilPlaying();

        Assert.Equal((5, expected), (Levels.VisibleLevel, Levels.LevelID));
        Assert.Contains("\"777\"", game.LogFile);
    }

    [Fact]
    public void AListedLevelThatHasNoFileIsSkipped()
    {
        using var game = Play.Launch();
        // Has to happen before the wait below lets the launch go on and pick a level from this
        // list.
        LevelsCollection.instance.localUniqueLevels.levelIds.Insert(0, "777");

        game.WaitUntil(() => Scenes.ActiveIndex == Constants.GAME_SCENE_INDEX);

        Assert.Equal("1", Levels.LevelID);
    }

    /// <summary>
    /// In these rows the current level stays if the new list still has it, even when an unplayed
    /// one such as 9 now stands before it. Otherwise the first unplayed id of the new list is next:
    /// with 3 gone and 1 and 2 played, that is 4.
    /// </summary>
    [Fact]
    public void AChangedOrderIsResolvedByWhatWasPlayed()
    {
        (string Old, string New, string Current, string Played, string Next)[] changes =
        [
            ("1 2 3 4 5", "1 2 4 3 5", "4", "1 2 3", "4"),
            ("1 2 3 4 5", "1 5 2 3 4", "3", "1 2 5", "3"),
            ("1 2 3", "1 9 2 3", "2", "1", "2"),
            ("1 2 3", "1 2 4", "3", "1 2", "4"),
            ("1 2", "3 4", "9", "1", "3"),
        ];

        Assert.All(changes, change => Assert.Equal(
            change.Next, LevelsCollection.ResolveNextLevelID(
                List(0, change.Old), List(1, change.New), change.Current, change.Played.Split(' '))));
    }

    [Fact]
    public void ANewLoopListKeepsThePlayersPlaceAndAnEmptyOneIsIgnored()
    {
        // One past the first loop level, so the player stands at the second place of the loop,
        // which is "6" in the list "5 6 7".
        using var game = Play.Boot(TempFolder.Create(new { LevelIndex = PackedLevels.Count + 1 }));

        LevelsCollection.instance.UpdateLoopLevelCollection(List(Newer - 1, "5 6 7"));
        LevelsCollection.instance.UpdateLoopLevelCollection(List(Newer, "12 999"));

        Assert.Equal("6", Levels.LevelID);
        Assert.Equal(["5", "6", "7"], LevelsCollection.instance.LoopLevels.levelIds);
    }

    [Fact]
    public void UnreadableStoredAndRemoteTextsAreNamedAndCountAsAbsent()
    {
        string[] stored = ["UniqueLevelCollection", "LoopLevelCollection", "PlayedUniqueLevelIDs", "GameplayHistory"];
        string[] remote = ["RemoteLevelDetails", "LevelRewardConfig"];
        // The lambda states object as its return type so that the dictionary can also hold the
        // number stored under LevelIndex.
        var save = stored.ToDictionary(key => key, object (_) => "{broken");
        save["LevelIndex"] = 24;

        using var game = Play.OpenLevel(null, folder: TempFolder.Create(save, remote.ToDictionary(key => key, _ => "[1,")));
        new Autopilot(game).Solve();

        Assert.Equal(("26", 40), (Levels.LevelID, Levels.GetCollectedLevelCoinsAmount()));
        // Each damaged text is reported on exactly one log line, however often its key is read.
        Assert.All([.. stored, .. remote], (string key) => Assert.Single(game.LogFile.Split('\n'), line => line.Contains($"\"{key}\"")));
    }

    [Fact]
    public void RewardsFollowTheRank()
    {
        using var game = Play.Boot(TempFolder.Create(remote: new { LevelRewardConfig = new { hardLevelCoinPrizeAmount = 75 } }));

        // Only the hard reward is overridden; the other ranks keep their defaults. GetValues
        // returns the ranks in the order of their numeric values.
        Assert.Equal([40, 75, 40, 0], Enum.GetValues<LevelRank>().Select(Levels.GetLevelRewards));
        Assert.Equal(0, Levels.GetCollectedLevelCoinsAmount());
    }

    private static LevelCollection List(long date, string ids) =>
        new() { updatedAtUnixMilliseconds = date, levelIds = [.. ids.Split(' ')] };

    private static string Json(object value) => Newtonsoft.Json.JsonConvert.SerializeObject(value);
}

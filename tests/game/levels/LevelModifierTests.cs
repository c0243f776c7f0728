/*
 * Checks how a level changes between attempts and between passes through the loop. Two tests boot
 * a game and read the result from its cars or from LevelSystem, while the middle one calls
 * LevelVariants.Create directly on a built level. That direct call also proves that the level
 * passed in keeps its contents.
 */
namespace Pebblemoor.Tests;

public sealed class LevelModifierTests
{
    [Theory]
    [InlineData(19, "RRBBGG")]
    [InlineData(23, "BBGGRR")]
    public void FromTwentyLevelsWonALossSwapsTheColours(int number, string afterLoss)
    {
        using var game = Play.Level(TestLevel.Of(12, "RRBBGG", "GGRR"), number);
        Assert.Equal("RRBBGG", game.Cars(0));

        game.Tap(holder: 1);
        GameManager.instance.SetGameStatus(GameStatus.Leaving);
        game.Await(SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME));
        game.WaitUntilPlaying();

        Assert.Equal(afterLoss, game.Cars(0));
    }

    [Fact]
    public void StatesFollowTheirColourAndOnlyPlainHoldersThatFaceAlikeMove()
    {
        var level = TestLevel.Of(30, "RR", "BB", "GG+R", "RR", "padlock:R1 BB", "tunnel GG", "GG");
        // Holders 0 to 3 are alike in kind and direction; 4 has a padlock, 5 is a tunnel and 6
        // differs in directionValue, so these three must keep their places.
        foreach (var (index, holder) in level.holderDataList.Index())
        {
            (holder.x, holder.direction, holder.directionValue) = (index, HolderDirectionTypes.Up, index == 6 ? 1 : 0);
        }

        var original = level.ToJson();

        var varied = LevelVariants.Create(level, seed: 1).holderDataList;

        // The list order stays and only x moves: holder 0 goes to place 1, 1 to 2, 2 to 3 and 3 to
        // 0.
        Assert.Equal([1, 2, 3, 0, 4, 5, 6], varied.Select(holder => holder.x));
        Assert.True(varied[2].gameUnits[1] is CarData { colorType: ColorType.Red, States: [KeyHolderUnit { ColorType: ColorType.Blue }] });
        Assert.True(varied[4].states is [PadlockHolder { ColorType: ColorType.Blue }]);
        Assert.Equal(original, level.ToJson());
    }

    [Fact]
    public void RemoteOverridesDependOnThePassThroughTheLoop()
    {
        const string Details =
            """{"loopLevelSeeds":[9],"allLevelDetails":[{"level":1,"capacities":[null,0,30],"seedLists":[[5],[],[7]]}]}""";
        using var game = Play.Boot(TempFolder.Create(remote: new { RemoteLevelDetails = Details }));
        var levels = LevelSystem.instance;
        var level = levels.GetCurrentLevelData();

        // Pass 0 reads null and [5], giving the level's own capacity and seed 5. Pass 1 reads 0
        // and [], so the capacity stays and loop seed 9 steps in. Pass 3 lies beyond the lists and
        // reuses the last entries, 30 and 7.
        var byPass = Enumerable.Range(0, 4).Select(pass =>
        {
            (levels.IsInLoop, levels.LoopCount, levels.LoopLevelID) = (pass > 0, pass, "1");
            return (level.Capacity, levels.LevelModifier.GetSeed());
        });

        Assert.Equal([(level.capacity, 5), (level.capacity, 9), (30, 7), (30, 7)], byPass);
    }
}

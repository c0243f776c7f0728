/*
 * Checks the packed levels against the rules in LevelCheck, against the plans they are made from,
 * and as one sequence that should vary and grow harder. A last test spoils good levels on purpose,
 * to show that LevelCheck reports the broken rule by name. The levels come through Packed, which
 * needs the registration done in the constructor.
 */
using Pebblemoor.Levels;

namespace Pebblemoor.Tests;

public sealed class PackedLevelsTests
{
    public PackedLevelsTests() => PackedLevels.Register();

    /// <summary>
    /// Each row takes 50 ids from its first one, so the three together cover levels 1 to 150, and a
    /// failure lists all the broken rules of its range.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(51)]
    [InlineData(101)]
    public void EveryLevelKeepsTheRulesAndItsRanksDifficulty(int first) =>
        Assert.Empty(Enumerable.Range(first, 50).SelectMany(id => LevelCheck.All(id, Packed(id))));

    [Fact]
    public void TheJourneyIsVariedAndGrowsHarder()
    {
        var plans = PlanReader.Read();
        var levels = PackedLevels.Unique.Select(Packed).ToList();
        var colors = levels.SelectMany(level => level.holderDataList).SelectMany(Line.AllOf).Select(line => line.Color);
        // Only levels of normal rank count towards a stage of 50, so that harder ranks do not blur
        // the trend. The averages may stay equal from one stage to the next but must not rise.
        var normalStages = levels.Chunk(50)
            .Select(stage => stage.Where(level => level.rank == LevelRank.Normal).Average(level => Difficulty.WinShare(level, games: 200)))
            .ToList();

        Assert.Equal(PackedLevels.Unique, plans.Select(plan => plan.Id));
        Assert.Equal(plans.Select(plan => plan.Rank), levels.Select(level => level.rank));
        // Zipping the list with itself less its first item pairs neighbours, so a shape may return
        // later but not in the very next level.
        Assert.DoesNotContain(plans.Zip(plans.Skip(1)), pair => pair.First.Shape == pair.Second.Shape);
        Assert.Equal(Enum.GetValues<ColorType>().Where(color => color != ColorType.None).Order(), colors.Distinct().Order());
        Assert.Equal(normalStages.OrderDescending(), normalStages);
        Assert.Empty(PackedLevels.Loop.Intersect([1, 2, .. PackedLevels.FeatureLevels.Values]));
    }

    /// <summary>
    /// The plan is picked by position, which relies on plan ids counting up from 1. Both levels are
    /// compared as JSON, so their contents decide and not their references.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(33)]
    [InlineData(91)]
    public void ThePlanMakesThePackedLevelAgain(int id) =>
        Assert.Equal(LevelFiles.ToJson(Packed(id)), LevelFiles.ToJson(new LevelMaker(PlanReader.Read()[id - 1]).Make()));

    /// <summary>
    /// A row names a level, a change and the rule that must then be reported. Doubling the
    /// capacity, for example, halves a ratio of 2.9 to 4 into 1.45 to 2, below the range. Contains
    /// is used because one change may break further rules as well.
    /// </summary>
    [Fact]
    public void TheCheckNamesTheLevelAndTheRule()
    {
        (int Id, Action<LevelData> Spoil, string Rule)[] faults =
        [
            (6, level => level.holderDataList[0].gameUnits.RemoveRange(0, 2), "each colour has exactly 8 cars"),
            (6, level => level.capacity *= 2, "road length over capacity is 2.9 to 4"),
            (6, level => level.gridSizeY--, "the grid size covers a path of numbered cells"),
            (6, level => level.holderDataList[0].directionValue += 90, "direction agrees with directionValue"),
            (6, level => Site.Of(level.holderDataList[1]).Place(level.holderDataList[0]), "nothing overlaps"),
            (6, level => level.holderDataList[0].x += 50, "each mouth meets its own stretch of road"),
            (6, level => level.capacityTextPosition.Y += 50, "the bars hide nothing"),
            (6, level => level.holderDataList[0].states = [new LockedHolder { Durability = 1 }], "no feature comes before its own level"),
            (12, level =>
                level.holderDataList[0].gameUnits.ForEach(car => car.States = [new HiddenUnit()]), "no hidden line starts at the front"),
            (14, level =>
                level.holderDataList.RemoveAll(holder => holder is ExtraHolderData), "from level 14 on there is a closed extra holder"),
            (22, level =>
                level.holderDataList[0].states = [new LockedHolder { Durability = 20 }], "every count is at least 1 and reachable"),
            (71, level => level.holderDataList.ForEach(holder => holder.states = null), "there are as many keys as the padlocks need"),
            (71, level => level.holderDataList[0].gameUnits[0].States = [new KeyHolderUnit()], "a key has another colour behind it"),
            (22, LockEverything, "it must be won with no booster and no timing (seed 0)"),
            (22, LockEverything, "random play must end in a win or a loss (seed 0)"),
        ];

        Assert.All(faults, fault =>
        {
            var level = Packed(fault.Id);
            fault.Spoil(level);
            Assert.Contains($"Level {fault.Id}: {fault.Rule}.", LevelCheck.All(fault.Id, level));
        });
    }

    /// <summary>
    /// Overwrites the states that the holders had, leaving none without a lock. Two rows share it,
    /// since it must trip both rules about playing the level.
    /// </summary>
    private static void LockEverything(LevelData level) =>
        level.holderDataList.ForEach(holder => holder.states = [new LockedHolder { Durability = 1 }]);

    private static LevelData Packed(int id) =>
        ProjectExtensions.ParseLevelData(Resources.Load<string>($"Levels/Level-{id}") ?? "", fromGZip: true);
}

/*
 * Lets a random player loose on one save for three sittings, and fails if a step throws, the
 * watchman objects or a calm player cannot get on. The seed decides the save, and together with
 * the sitting's number it decides the dice of that sitting. A sitting runs in a process of its own
 * and receives its seed, number and folder as one text, so only the folder carries progress to the
 * next.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

/// <summary>A seed is one player over three sittings. PEBBLEMOOR_RANDOM_SEEDS=1-100 plays more; one number replays one.</summary>
public sealed class RandomPlayTests
{
    private const int Sittings = 3;
    /// <summary>
    /// Measured on the game's clock, and played in two halves of 45 seconds.
    /// </summary>
    private const double SecondsPerSitting = 90;

    /// <summary>A capacity at which most levels are lost.</summary>
    private const int ShortRoad = 12;

    /// <summary>Tutorials, new boosters and features, the first ads, the review and the last unique level.</summary>
    private static readonly int[] EventfulLevels = [1, 1, 2, 3, 4, 7, 9, 10, 12, 14, 15, 18, 21, 25, 31, 41, 56, 71, 91, 150];

    private static readonly InventoryItemType[] Boosters = [Undo, Shuffle, ExtraCapacity, ExtraHolder, RemoveColor];

    public static TheoryData<int> Seeds => Stretch.Seeds("PEBBLEMOOR_RANDOM_SEEDS", otherwise: "1-3");

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingBreaksAndSomeClickAlwaysLeadsOn(int seed)
    {
        var folder = SaveFor(new Random(seed));
        for (var sitting = 0; sitting < Sittings; sitting++)
        {
            FreshProcess.Run($"{seed}|{sitting}|{folder}", Sit);
        }
    }

    private static string SaveFor(Random dice)
    {
        // Half of the players start at an eventful level, where 1 is listed twice and so comes up
        // in 2 of 20 picks. The others may start beyond the packed levels.
        var level = dice.Next(2) == 0 ? dice.OneOf(EventfulLevels) : dice.Next(1, 2 * PackedLevels.Count);
        var remote = dice.OneOf<object?>(null, new { AdsConfig = AdAfterEveryWin() }, new { RemoteLevelDetails = ShortRoads() });
        // A player at the first level gets no save at all, as on a first start.
        if (level == 1)
        {
            return TempFolder.Create(remote: remote);
        }

        // Repeated values weigh more: 9000 coins come up in half of the cases. One count serves
        // all the boosters.
        var (coins, lives, boosters) = (dice.OneOf(0, 350, 9000, 9000), dice.OneOf(0, 1, 5, 5), dice.OneOf(0, 2, 50, 50));
        string[] items = [Item(Coin, coins), Item(Life, lives), .. Boosters.Select(booster => Item(booster, boosters))];
        return Holdings.Save(string.Join(',', items), level, remote);

        static string Item(InventoryItemType type, int count) => $$"""{"itemType":{{(int)type}},"count":{{count}},"classicTimer":900}""";
    }

    private static object AdAfterEveryWin()
    {
        var config = AdNumbers.Config();
        foreach (var ad in config.interstitialAds?.ads ?? [])
        {
            (ad.levelFrequency, ad.delayBetweenPlacements, ad.delayBeforeFirstPlacementInSession) = (1, 0, 0);
        }

        return SoundValues.Json(config);
    }

    private static RemoteLevelDetails ShortRoads()
    {
        var details = PackedLevels.Details;
        // Replaces all details by one entry for each unique level, with the short road as its only
        // capacity.
        details.allLevelDetails = [.. PackedLevels.Unique.Select(id => new RemoteLevelDetail { level = id, capacities = [ShortRoad] })];
        return details;
    }

    private static void Sit(string text)
    {
        // The limit of three keeps a bar in the path intact: "7|0|/a|b" gives "7", "0" and "/a|b".
        var parts = text.Split('|', 3);
        var (seed, sitting) = (int.Parse(parts[0]), int.Parse(parts[1]));
        // Gives every sitting its own dice: seed 2 uses 6, 7 and 8, and seed 3 goes on with 9.
        var dice = new Random((seed * Sittings) + sitting);
        // The first sitting starts at the default time, the second 5 to 59 minutes after it and
        // the third 10 to 118.
        var game = Play.Launch(parts[2], TestApp.DefaultUtc.AddMinutes(sitting * dice.Next(5, 60)));
        var (restless, calm) = (new RandomPlayer(game, dice), new CalmPlayer(game, dice));
        Watchman.Watch(game);
        try
        {
            for (var half = 0; half < 2; half++)
            {
                restless.PlayFor(SecondsPerSitting / 2);
                // The very last half always ends calmly, so each seed finishes by showing that a
                // level can still be reached and ended.
                if (dice.Next(3) == 0 || (sitting, half) == (Sittings - 1, 1))
                {
                    restless.Note("calms down");
                    calm.GetToABoard();
                    calm.EndTheLevel();
                }
            }
        }
        catch (Exception exception)
        {
            Assert.Fail($"Sitting {sitting}: {exception}\n{restless.Diary}\n{Report.Line(game)}");
        }

        // One sitting in three ends without Dispose, and the next must cope with what that leaves
        // in the folder.
        if (dice.Next(3) > 0)
        {
            game.Dispose();
        }
        else
        {
            Holdings.Kill();
        }
    }
}

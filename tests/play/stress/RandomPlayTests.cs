using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

/// <summary>A seed is one player over three sittings. PEBBLEMOOR_RANDOM_SEEDS=1-200 plays more of them; a single number replays one.</summary>
public sealed class RandomPlayTests
{
    private const int Sittings = 3;
    private const double SecondsPerSitting = 90;

    /// <summary>A capacity at which most levels are lost.</summary>
    private const int ShortRoad = 12;

    /// <summary>The tutorials, the introductions of boosters and features, the first ads, the review and the end of the unique levels.</summary>
    private static readonly int[] EventfulLevels = [1, 1, 2, 3, 4, 7, 9, 10, 12, 14, 15, 18, 21, 25, 31, 41, 56, 71, 91, 150];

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
        var level = dice.Next(2) == 0 ? dice.GetItems(EventfulLevels, 1)[0] : dice.Next(1, 300);
        var ads = AdNumbers.Config();
        ads.interstitialAds!.ads.ForEach(ad => (ad.levelFrequency, ad.delayBetweenPlacements, ad.delayBeforeFirstPlacementInSession) = (1, 0, 0));
        var shortRoads = PackedLevels.Details;
        shortRoads.allLevelDetails = [.. PackedLevels.Unique.Select(id => new RemoteLevelDetail { level = id, capacities = [ShortRoad] })];
        var remote = dice.GetItems<object?>([null, new { AdsConfig = SoundValues.Json(ads) }, new { RemoteLevelDetails = shortRoads }], 1)[0];
        if (level == 1)
        {
            return TempFolder.Create(remote: remote);
        }

        var (coins, lives, boosters) = (dice.GetItems([0, 350, 9000, 9000], 1)[0], dice.GetItems([0, 1, 5, 5], 1)[0], dice.GetItems([0, 2, 50, 50], 1)[0]);
        (InventoryItemType Type, int Count)[] items =
            [(Coin, coins), (Life, lives), .. new[] { Undo, Shuffle, ExtraCapacity, ExtraHolder, RemoveColor }.Select(type => (type, boosters))];
        var itemsData = items.Select(item => $$"""{"itemType":{{(int)item.Type}},"count":{{item.Count}},"classicTimer":900}""");
        return Holdings.Save(string.Join(',', itemsData), level, remote);
    }

    private static void Sit(string text)
    {
        var parts = text.Split('|', 3);
        var (seed, sitting) = (int.Parse(parts[0]), int.Parse(parts[1]));
        var dice = new Random((seed * Sittings) + sitting);
        var game = Play.Launch(parts[2], TestApp.DefaultUtc.AddMinutes(sitting * dice.Next(5, 60)));
        var (restless, calm) = (new RandomPlayer(game, dice), new CalmPlayer(game, dice));
        Watchman.Watch(game);
        try
        {
            for (var half = 0; half < 2; half++)
            {
                restless.PlayFor(SecondsPerSitting / 2);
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

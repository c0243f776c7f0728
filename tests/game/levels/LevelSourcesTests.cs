/*
 * Checks which copy of a level is played when it can come from the packed levels, the local cache
 * folder or a server. Levels made by Outside carry a marker capacity, and IsOutside looks for it
 * through LevelSystem to tell where the played copy came from. BadTexts feeds the same damaged
 * contents to the cache test and to the download test. The download tests run a LoopbackServer
 * whose addresses reach the game through its remote settings.
 */
using Newtonsoft.Json;
using Microsoft.AspNetCore.Http;

namespace Pebblemoor.Tests;

public sealed class LevelSourcesTests
{
    /// <summary>
    /// Works as a marker only as long as no packed level used here has this capacity.
    /// </summary>
    private const int OutsideCapacity = 77;

    private static LevelFetchingSystem Sources => LevelSystem.instance.LevelFetchingSystem;

    /// <summary>
    /// Each text fails at a later stage than plain decoding allows for: cut short, not encoded,
    /// broken JSON, an empty object, then a level lacking its capacity or its car colours. The cut
    /// at 120 is a multiple of four, which keeps base64 groups whole, and it needs a packed text at
    /// least that long.
    /// </summary>
    private static string[] BadTexts =>
    [
        Packed(Outside())[..120],
        "not base64!",
        GZipConverter.Compress("{\"rank\":"),
        GZipConverter.Compress("{}"),
        GZipConverter.Compress(Outside().ToJson().Replace("\"capacity\"", "\"misspelt\"")),
        GZipConverter.Compress(Outside().ToJson().Replace("\"colorType\"", "\"misspelt\"")),
    ];

    [Fact]
    public void ACachedCopyPlaysUnlessThePackedLevelIsNewer()
    {
        using var game = Play.Boot();
        var packedDate = Sources.LoadLevelDataFromLocal("7", cacheLevelData: false).updateDate;

        game.Await(Sources.SaveFetchedLevelToLocalAsync(7, Outside(packedDate)));
        // Both copies are dated from packed level 7. An equal date lets the copy of 7 play; one
        // second less makes the copy of 8 lose, and no file for it remains.
        game.Await(Sources.SaveFetchedLevelToLocalAsync(8, Outside(packedDate.AddSeconds(-1))));

        Assert.Equal([true, false], [IsOutside("7"), IsOutside("8")]);
        Assert.Equal(["Level-7.txt"], Directory.GetFiles(LevelFetchingSystem.LOCAL_PATH).Select(Path.GetFileName));
    }

    [Fact]
    public void ADamagedCacheFileIsNamedAndThePackedLevelPlays()
    {
        using var game = Play.Boot();
        Directory.CreateDirectory(LevelFetchingSystem.LOCAL_PATH);

        foreach (var text in BadTexts)
        {
            File.WriteAllText(Path.Combine(LevelFetchingSystem.LOCAL_PATH, "Level-7.txt"), text);

            Assert.NotEmpty(Sources.LoadLevelDataFromLocal("7", cacheLevelData: false).holderDataList);
            // Single holds in every round only because TakeErrors also removes what it returns.
            Assert.Contains("Level-7.txt", Assert.Single(game.TakeErrors()));
        }

        // An id with path parts must end as a missing level, not as a file reached outside the
        // cache folder.
        Assert.Throws<FileNotFoundException>(() => Sources.GetLevelData("7/../../preferences", cacheLevelData: false));
    }

    [Fact]
    public void AfterAWinTheNextLevelsAreFetchedInOrderAndAStalledOneIsDropped()
    {
        using var server = new LoopbackServer();
        // The answer for level 8 hangs until the client gives up and aborts the request; the
        // others answer at once.
        server.Handler = (request, context) => request.PathAndQuery == "/8"
            ? Task.Delay(Timeout.Infinite, context.RequestAborted)
            : context.Response.WriteAsync(Packed(Outside()));
        using var game = Play.OpenLevel(null, number: 5, TempFolder.Create(remote: Addresses(server, 16, 9, 8, 7, 6)));

        new Autopilot(game).Solve();
        game.WaitForNetwork(() => server.Requests.Count == 3);
        // Started once the third request, the stalled one, has arrived, so the measured time is
        // the wait before level 8 is dropped plus the fetch of 9.
        var stall = System.Diagnostics.Stopwatch.StartNew();
        game.WaitForNetwork(() => server.Requests.Count == 4 && Http.RequestsInFlight == 0, seconds: 120);

        Assert.InRange(stall.Elapsed.TotalSeconds, 4, 15);
        // The addresses were listed from high to low, so this order comes from the level numbers,
        // and 16 is not asked for.
        Assert.Equal(["/6", "/7", "/8", "/9"], server.Requests.Select(request => request.PathAndQuery));

        // Level 6 was already the current one when its copy came.
        Assert.Equal([false, true, false, true], [IsOutside("6"), IsOutside("7"), IsOutside("8"), IsOutside("9")]);
        // A dropped level has to stay open to a later attempt.
        Assert.True(Sources.IsReadyForFetching(8));
    }

    [Fact]
    public void ADamagedAnswerIsNamedAndHoldsUpNothing()
    {
        using var server = new LoopbackServer();
        // Levels 2 to 7 get BadTexts 0 to 5; for "/8" the index is 6, past the end, so
        // ElementAtOrDefault gives null and a sound level is sent.
        server.Answer(request => (200, BadTexts.ElementAtOrDefault(int.Parse(request.PathAndQuery[1..]) - 2) ?? Packed(Outside())));
        using var game = Play.Boot(TempFolder.Create(remote: Addresses(server, 2, 3, 4, 5, 6, 7, 8)));

        Sources.CheckNextLevels();
        game.WaitForNetwork(() => IsOutside("8"));

        var errors = game.TakeErrors();
        Assert.All([2, 3, 4, 5, 6, 7], id => Assert.True(errors.Exists(e => e.Contains($"fetched level {id}")) && !IsOutside($"{id}")));
    }

    private static LevelData Outside(DateTime date = default)
    {
        var level = TestLevel.Of(OutsideCapacity, "RRBB", "BBRR");
        level.updateDate = date;
        return level;
    }

    private static string Packed(LevelData level) => GZipConverter.Compress(level.ToJson());

    private static bool IsOutside(string id) => LevelSystem.instance.GetLevelData(id).capacity == OutsideCapacity;

    /// <summary>
    /// The first entry is unreadable on purpose, so each test using these addresses also needs the
    /// second entry to be read in spite of it.
    /// </summary>
    private static object Addresses(LoopbackServer server, params int[] ids) => new
    {
        RemoteLevelInfos_1 = "damaged",
        RemoteLevelInfos_2 =
            GZipConverter.Compress(JsonConvert.SerializeObject(ids.Select(id => new RemoteLevelInfo(id, $"{server.Url}/{id}")))),
    };
}

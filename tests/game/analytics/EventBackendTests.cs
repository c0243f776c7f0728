/*
 * Plays the game against a local event server and follows events from the logger to the wire, or
 * to the cache files in EventLogs when they are not accepted. A test usually prepares a folder
 * with settings, boots the game on it, logs steps and waits for the network before it looks at
 * requests and files. Disposing the game or ending its process is part of many tests, because
 * unsent events are written then and sent again at the next boot. The CachedEventLogs preference
 * lists the cache files and disappears once they have been worked through.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed class EventBackendTests
{
    /// <summary>
    /// A first boot logs FirstOpen, FirstSession and SessionActive before a test adds anything, so
    /// the counts below start from here.
    /// </summary>
    private const int FirstRunEvents = 3;

    [Fact]
    public void AFirstRunPostsItsThreeEventsChainedAndKeepsTheTokenOutOfEveryFile()
    {
        using var backend = new EventBackend();
        var folder = TempFolder.Create(settings: backend.Settings);
        using (var game = Play.BootWithoutAds(folder))
        {
            string[] names = ["FirstOpen", "FirstSession", "SessionActive"];
            JToken[] events = [.. names.Select(name => backend.WaitFor(game, name))];

            // Each event carries the id of the one before it, and the first carries an empty text.
            Assert.Equal(["", (string?)events[0]["eventId"], (string?)events[1]["eventId"]],
                events.Select(envelope => (string?)envelope["previousEventId"]));
            Assert.Equal("SessionEvent", (string?)events[0]["eventType"]);
            Assert.Equal(1, (int?)events[0]["userMeta"]?["sessionCount"]);
            // A JSON null would arrive as a token that is not null in C#, so this asserts that the
            // member is left out altogether. SessionActive below does send an empty object.
            Assert.Null(events[0]["eventData"]);
            Assert.Null(events[0]["sessionTime"]);
            Assert.Equal("{}", events[2]["eventData"]?.ToString());
            Assert.All(backend.Server.Requests, request => Assert.Equal($"Bearer {EventBackend.Token}", request.Headers["Authorization"]));
        }

        // The search comes after the game is disposed, so it also covers what is written on the
        // way out.
        var filesWithToken = Directory.GetFiles(folder).Where(file => File.ReadAllText(file).Contains(EventBackend.Token));
        Assert.Equal(["settings.json"], filesWithToken.Select(Path.GetFileName));
    }

    [Fact]
    public void AnEnvelopeHasTheWiresMembersInTheWiresOrderAndNoDefaults()
    {
        using var backend = new EventBackend();
        // A known user and attribution id are stored beforehand so that they can be written out in
        // the expected text.
        var stored = new { UserID = "player-1", EventTrackingProperties = """[{"key":"AttributionId","value":"a7"}]""" };
        using var game = Play.BootWithoutAds(TempFolder.Create(stored, settings: backend.Settings));
        // This has to be read before the event is logged, because logging replaces it with the id
        // of the new event. The expected text reads the same key again for that new id.
        var previousId = Preferences.GetString("PreviousEventID");
        var (session, device) = (UserDataController.instance.sessionData, DeviceServices.Identity);
        DeviceServices.Reachability = NetworkReachability.ViaCarrierDataNetwork;
        LocalData.CountryCode = "TR";

        EventLogger.instance.LogTutorialStepStarted("çay", "tap", 0);

        var startedAt = new DateTimeOffset(TestApp.DefaultUtc).ToUnixTimeSeconds();
        // Three braces mark a value, so the braces of the JSON can stand as they are. The line
        // breaks are taken out, and the comparison of the whole text then fixes names, order and
        // spacing. The stepIndex is sent although it is 0.
        var expected = $$$"""
            {"events":[{"userId":"player-1","advertisingId":"","previousEventId":"{{{previousId}}}",
            "eventId":"{{{Preferences.GetString("PreviousEventID")}}}","eventType":"TutorialEvent","eventName":"TutorialStepStarted",
            "appVersion":"{{{App.Version}}}","buildNo":4,"eventTimestamp":{{{new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds()}}},
            "eventVersion":"1","sessionId":"{{{session.id}}}","sessionTime":{{{session.time}}},"userMeta":{
            "platform":"{{{device.Platform}}}","device":"{{{device.Model}}}","manufacturer":"unknown",
            "os_version":"{{{device.OperatingSystem}}}","installedAt":{{{startedAt}}},"countryCode":"TR","sessionCount":1,
            "totalSessionTime":{{{session.time}}},"attributionId":"a7","remoteConfigUpdateDate":{{{startedAt}}}},
            "eventData":{"tutorialName":"çay","stepName":"tap","stepIndex":0}}]}
            """.ReplaceLineEndings("");
        backend.WaitFor(game, "TutorialStepStarted");
        var request = backend.Server.Requests.Single(seen => seen.Body.Contains("TutorialStepStarted"));
        Assert.Equal(("POST", "application/json"), (request.Method, request.Headers["Content-Type"]));
        Assert.Equal(expected, request.Body);
    }

    [Fact]
    public void WithoutAnAddressNothingIsSentOrKept()
    {
        var folder = TempFolder.Create();
        using (Play.BootWithoutAds(folder))
        {
            // Twelve steps are more than the ten that fill a cache file, so a missing folder shows
            // that nothing was kept and not merely that a batch was still open.
            LogSteps(12);
            Assert.Equal(0, Http.RequestsInFlight);
        }

        Assert.False(Directory.Exists(Path.Combine(folder, "EventLogs")));
    }

    [Fact]
    public void EventsThatFailAreCachedByTheTenAndResentOldestFirstAfterARestart()
    {
        // Nothing is expected to listen on port 1 of the local machine, so the posts fail quickly.
        var folder = TempFolder.Create(settings: new { eventBackend = new { endPointUrl = "http://127.0.0.1:1" } });
        FreshProcess.Run(folder, static folder =>
        {
            using var offline = Play.BootWithoutAds(folder);
            offline.WaitForNetwork(() => Http.RequestsInFlight == 0);
            LogSteps(9);
            // The three first events and these nine make twelve. Ten fill the first file while the
            // game runs, and the other two are written at the quit. The length is checked too,
            // since a file can exist before its text is in it.
            offline.WaitForNetwork(() => Http.RequestsInFlight == 0 && CacheFiles(folder) is [var only] && new FileInfo(only).Length > 0);
        });
        Assert.Equal(2, CacheFiles(folder).Length);
        using var backend = new EventBackend();
        // The folder and its cache stay the same, and only the address now leads to a server that
        // answers.
        File.WriteAllText(Path.Combine(folder, "settings.json"), JObject.FromObject(backend.Settings).ToString());

        using var game = Play.BootWithoutAds(folder);
        game.WaitForNetwork(() => !Preferences.HasKey("CachedEventLogs"));

        var batchSizes = backend.Server.Requests.Select(request => JObject.Parse(request.Body)["events"]?.Count());
        // New events are posted one by one, so the larger requests are the resent files, the full
        // one first.
        Assert.Equal([10, 2], batchSizes.Where(size => size > 1));
        // A second boot on the same folder is no first run, so the single FirstOpen is the one
        // from the cache.
        Assert.Single(backend.Events, envelope => (string?)envelope["eventName"] == "FirstOpen");
        Assert.Empty(CacheFiles(folder));
    }

    /// <summary>
    /// After a 401 the fourth event is not posted at all. A 204 does not count as success either,
    /// but sending goes on, so there is one request more.
    /// </summary>
    [Theory]
    [InlineData(401, FirstRunEvents)]
    [InlineData(204, FirstRunEvents + 1)]
    public void Only200IsSuccessAndA401EndsAllSending(int status, int requests)
    {
        using var backend = new EventBackend();
        backend.Server.Answer(_ => (status, ""));
        var folder = TempFolder.Create(settings: backend.Settings);
        using (var game = Play.BootWithoutAds(folder))
        {
            // The answers must be in before the next event is logged, or it would be posted before
            // the 401 is known.
            game.WaitForNetwork(() => Http.RequestsInFlight == 0);
            LogSteps(1);
            game.WaitForNetwork(() => Http.RequestsInFlight == 0);
        }

        Assert.Equal(requests, backend.Server.Requests.Count);
        // With either status all four events end up in one file, including the one that was never
        // posted.
        Assert.Equal(FirstRunEvents + 1, JObject.Parse(File.ReadAllText(Assert.Single(CacheFiles(folder))))["events"]?.Count());
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsUpNoStep()
    {
        using var backend = new EventBackend();
        backend.Server.NeverAnswer();
        using var game = Play.BootWithoutAds(TempFolder.Create(settings: backend.Settings));
        backend.WaitFor(game, "SessionActive");
        // The clock starts once the boot events have reached the server, so it times only the
        // logging and the ten steps.
        var clock = Stopwatch.StartNew();

        LogSteps(5);
        game.Step(10);

        // All eight posts are still open, so no step can have waited for an answer.
        Assert.Equal(FirstRunEvents + 5, Http.RequestsInFlight);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
    }

    [Fact]
    public void EventsUnansweredAtTheQuitAreSentOnceAtTheNextStart()
    {
        using var silent = new EventBackend();
        silent.Server.NeverAnswer();
        var folder = TempFolder.Create(settings: silent.Settings);
        FreshProcess.Run(folder, static folder =>
        {
            using var game = Play.BootWithoutAds(folder);
            game.WaitForNetwork(() => Http.RequestsInFlight == FirstRunEvents);
            LogSteps(12);
            // With all fifteen posts in flight when the process ends, the events are neither
            // accepted nor failed, and the quit itself has to save them.
            game.WaitForNetwork(() => Http.RequestsInFlight == FirstRunEvents + 12);
        });
        var cached = CacheFiles(folder).SelectMany(file => JObject.Parse(File.ReadAllText(file))["events"] ?? new JArray()).ToList();
        // Counting distinct ids shows that none of the fifteen is missing.
        Assert.Equal(FirstRunEvents + 12, cached.Select(envelope => (string?)envelope["eventId"]).Distinct().Count());
        // Events saved at the quit keep to the limit of ten per file as well.
        Assert.All(CacheFiles(folder), file => Assert.InRange(JObject.Parse(File.ReadAllText(file))["events"]?.Count() ?? 0, 1, 10));
        using var backend = new EventBackend();
        File.WriteAllText(Path.Combine(folder, "settings.json"), JObject.FromObject(backend.Settings).ToString());

        using var game = Play.BootWithoutAds(folder);
        game.WaitForNetwork(() => !Preferences.HasKey("CachedEventLogs"));
        // The cache can be done while posts of the new session are still open, so these are
        // awaited before the events are counted.
        game.WaitForNetwork(() => Http.RequestsInFlight == 0);

        var received = backend.Events.Select(envelope => (string?)envelope["eventId"]).ToList();
        // An event that is both in a file and posted again on its own would show up twice here.
        Assert.All(cached, envelope => Assert.Single(received, (string?)envelope["eventId"]));
        Assert.Empty(CacheFiles(folder));
    }

    [Fact]
    public void APostWithdrawnAtTheQuitLeavesItsEventToTheCache()
    {
        using var backend = new EventBackend();
        backend.Server.NeverAnswer();
        var folder = TempFolder.Create(settings: backend.Settings);
        using (var game = Play.BootWithoutAds(folder))
        {
            game.WaitForNetwork(() => Http.RequestsInFlight == FirstRunEvents);

            EventTrackingService.CacheUnanswered();
            // The server never answers, so the count can fall to zero only because the posts were
            // withdrawn.
            game.WaitForNetwork(() => Http.RequestsInFlight == 0);
        }

        var cached = JObject.Parse(File.ReadAllText(Assert.Single(CacheFiles(folder))))["events"];
        // The withdrawn events must be in the cache once each, in the order in which they were
        // logged.
        Assert.Equal(["FirstOpen", "FirstSession", "SessionActive"], cached?.Select(envelope => (string?)envelope["eventName"]) ?? []);
    }

    [Fact]
    public void ABatchThatANearlyFullDiskCannotHoldLeavesNoFileCutShort()
    {
        var folder = TempFolder.Create(settings: new { eventBackend = new { endPointUrl = "http://127.0.0.1:1" } });
        var cache = Path.Combine(folder, "EventLogs");
        // The small disk is mounted as the cache folder itself, so the settings and preferences
        // beside it still have room.
        using var disk = SmallDisk.Mount(cache);
        using var offline = Play.BootWithoutAds(folder);
        // Six steps and the three first events make nine, one short of a full batch, so the save
        // below is the one that meets the full disk.
        LogSteps(6);
        offline.WaitForNetwork(() => Http.RequestsInFlight == 0);

        // GetResult throws the IOException itself, where Wait would wrap it in an
        // AggregateException.
        Assert.ThrowsAny<IOException>(() => EventTrackingService.SaveCachedLogs(async: false).GetAwaiter().GetResult());

        // The filler is what takes up the space on the small disk. A batch that was begun and not
        // finished would be listed beside it.
        Assert.Equal(["filler"], Directory.GetFiles(cache).Select(Path.GetFileName));
    }

    [Fact]
    public void AtTheFileLimitTheNewestFileGivesWay()
    {
        using var backend = new EventBackend();
        // Without a network the three old files are not sent, so they are still there when the
        // quit needs room for one more.
        DeviceServices.Reachability = NetworkReachability.NotReachable;
        var folder = FolderWithCache(backend, "old", "middle", "new");
        using (Play.BootWithoutAds(folder))
        {
            // The folder is then exactly at its limit, and the events of this run need a file when
            // the game is disposed.
            EventTrackingAPI.Settings.maxNumberOfCacheFiles = 3;
        }

        var names = CacheFiles(folder).Select(Path.GetFileNameWithoutExtension).ToList();
        Assert.Equal(3, names.Count);
        // The last name in the list has made way for the file written at the quit, while the two
        // older ones stay.
        Assert.DoesNotContain("new", names);
    }

    [Fact]
    public void AMissingLockedOrForeignFileDoesNotStopTheOnesBehindIt()
    {
        using var backend = new EventBackend();
        // The first name leads out of the cache folder, to outside.txt next to settings.json. The
        // one that can be sent comes last, so it arrives only if the three before it are passed
        // over.
        var folder = FolderWithCache(backend, "../outside", "missing", "locked", "good");
        File.Delete(Path.Combine(folder, "EventLogs", "missing.txt"));
        // The handle is kept open without sharing until the test ends, so the game cannot open
        // this file.
        using var held = File.Open(Path.Combine(folder, "EventLogs", "locked.txt"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using var game = Play.BootWithoutAds(folder);

        backend.WaitFor(game, "good");
        game.WaitForNetwork(() => EventTrackingService.cachedEventsSyncMode == SyncMode.Success);

        Assert.Null(backend.Find("../outside"));
        // A name that leads outside is neither sent nor deleted.
        Assert.True(File.Exists(Path.Combine(folder, "outside.txt")));
        // The locked file stays for a later pass, although this one ended as a success.
        Assert.Equal(["locked.txt"], CacheFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AFileThatCannotBeDeletedEndsThePass()
    {
        // Windows has no such file modes, and a privileged user can delete in spite of them.
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
        {
            throw new SkipException("Needs a folder whose permissions bind this user.");
        }

        using var backend = new EventBackend();
        var folder = FolderWithCache(backend, "stuck", "behind");
        // The files can still be listed and read, but deleting one needs write permission on the
        // folder.
        File.SetUnixFileMode(Path.Combine(folder, "EventLogs"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var game = Play.BootWithoutAds(folder);

        backend.WaitFor(game, "stuck");
        game.WaitForNetwork(() => EventTrackingService.cachedEventsSyncMode == SyncMode.Success);

        // The event of the first file was delivered but its file remains, and the pass must end
        // there without sending the next.
        Assert.Null(backend.Find("behind"));
    }

    /// <summary>
    /// This only logs and does not step the game, so callers wait for the network themselves.
    /// </summary>
    private static void LogSteps(int count)
    {
        for (var step = 0; step < count; step++)
        {
            EventLogger.instance.LogTutorialStepStarted("starter", "tap", step);
        }
    }

    /// <summary>
    /// The search starts from the parent folder because listing EventLogs directly would throw when
    /// it does not exist. Text files elsewhere, such as log.txt, are dropped by the name of their
    /// folder.
    /// </summary>
    private static string[] CacheFiles(string folder) => Directory.GetFiles(folder, "*.txt", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) == "EventLogs").ToArray();

    /// <summary>Each file holds one event that is named after it.</summary>
    private static string FolderWithCache(EventBackend backend, params string[] names)
    {
        // The preference holds the list as a text with a JSON array in it, from the oldest file to
        // the newest.
        var folder = TempFolder.Create(new { CachedEventLogs = new JArray(names).ToString() }, settings: backend.Settings);
        var cache = Directory.CreateDirectory(Path.Combine(folder, "EventLogs")).FullName;
        foreach (var name in names)
        {
            // A name such as "../outside" is used as it is, so its file lands one folder above the
            // cache.
            File.WriteAllText(Path.Combine(cache, $"{name}.txt"), $$"""{"events":[{"eventName":"{{name}}"}]}""");
        }

        return folder;
    }
}

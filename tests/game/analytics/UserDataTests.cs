/*
 * Checks how sessions, session days and attribution are counted, stored and reported across
 * restarts, pauses and damaged preferences. State enters through the preferences written to a
 * temporary folder before the start, and is read back from `UserDataController`, from
 * `Preferences` or from the events that reach the backend. Most tests boot the whole game;
 * `StartTrackerAlone` runs just the time and user data controllers, without analytics.
 */
namespace Pebblemoor.Tests;

public sealed class UserDataTests
{
    private static SessionData Session => UserDataController.instance.sessionData;

    [Fact]
    public void EveryStartIsANewSessionAndSoIsHalfAnHourAway()
    {
        const string stored = """{"id":"old","sessionCount":3,"totalSessionTime":100,"time":40}""";
        using var game = Play.Boot(TempFolder.Create(new { SessionData = stored }));
        // Starting turns 3 sessions into 4 and adds the stored session's 40 seconds to the total:
        // 100 + 40 = 140.
        Assert.Equal((4, 140), (Session.sessionCount, Session.totalSessionTime));
        var (id, played) = (Session.id, Session.time);

        game.PauseFor(TimeSpan.FromMinutes(29));
        // After 29 minutes away the session goes on with the same id, and the absence is not
        // counted as time played.
        Assert.Equal((id, played), (Session.id, Session.time));

        game.PauseFor(TimeSpan.FromMinutes(30));
        // At exactly 30 minutes a new session begins: the time played moves into the total and the
        // session's own clock returns to 0.
        Assert.Equal((5, 140 + played, 0), (Session.sessionCount, Session.totalSessionTime, Session.time));
        Assert.NotEqual(id, Session.id);
    }

    [Fact]
    public void TheFirstSessionIsRecordedEvenIfTheAnalyticsServiceNeverBecomesReady()
    {
        var folder = TempFolder.Create();
        // The first start runs in a process of its own, so the second one can know of it only
        // through the folder and not through static state. The lambda is static and therefore
        // receives the folder as an argument.
        FreshProcess.Run(folder, static folder =>
        {
            using var first = StartTrackerAlone(folder, TestApp.DefaultUtc);
            Assert.True(UserDataController.instance.isFirstSession);
        });

        using var app = StartTrackerAlone(folder, TestApp.DefaultUtc.AddDays(1));

        Assert.False(UserDataController.instance.isFirstSession);
        Assert.Equal(TestApp.DefaultUtc, UserDataController.instance.FirstSessionTime, TimeSpan.FromSeconds(1));
        // Days are stored as numbers of the day in the year, and each start adds its own.
        Assert.Equal("""{"sessionDays":[1,2]}""", Preferences.GetString("SessionDaysData"));
    }

    [Fact]
    public void AWindowOfDaysMayCrossNewYear()
    {
        // 3 January is day 3, and 2029 ends with day 365. Seven days back from there reach day
        // 362, so 364, 1 and 3 count and 360 does not.
        using var app = TestApp.Start(utc: new DateTime(2030, 1, 3, 12, 0, 0, DateTimeKind.Utc));
        var days = new SessionDaysData { sessionDays = [360, 364, 1, 3] };

        Assert.Equal(3, days.GetActiveDaysCount(7));
        // Days 364, 1 and 3 all lie between the given day and today, yet the result is 2: the span
        // does not count both its ends.
        Assert.Equal(2, days.GetActiveDaysSince(364));
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData("[null, {}]")]
    public void DamagedRecordsReadAsEmptyAndEventsStillGoOut(string text)
    {
        using var backend = new EventBackend();
        var preferences = new { SessionData = text, SessionDaysData = text, EventTrackingProperties = text, CachedEventLogs = text };
        using var game = Play.BootWithoutAds(TempFolder.Create(preferences, settings: backend.Settings));

        backend.WaitFor(game, "SessionActive");

        Assert.Empty(CustomProperties.Properties);
    }

    [Fact]
    public void AttributionReachesTheHeartbeatWhichRepeats()
    {
        using var backend = new EventBackend();
        // The key is stored twice and the later value, feed, is the one reported.
        const string stored = """[{"key":"fbInstallReferrer","value":"old"},{"key":"fbInstallReferrer","value":"feed"}]""";
        var preferences = new { IsFirstSession = 1, EventTrackingProperties = stored };
        using var game = Play.BootWithoutAds(TempFolder.Create(preferences, settings: backend.Settings));
        Assert.Equal("""{"fbInstallReferer":"feed"}""", backend.WaitForData(game, "SessionActive"));

        CustomProperties.SetProperty("AttributionId", 12.5);
        game.Wait(150);
        // An exact count of 2 also shows that nothing but the heartbeat was sent in those 150
        // seconds.
        game.WaitForNetwork(() => backend.Events.Count == 2);

        Assert.Equal(12.5, (double?)backend.Events[1]["userMeta"]?["attributionId"]);
        Assert.EndsWith("""{"key":"AttributionId","value":12.5}]""", Preferences.GetString("EventTrackingProperties"));
    }

    /// <summary>
    /// Adds the clock before the tracker and runs one step so that both have started when the
    /// caller looks. The caller owns the returned app and must dispose it.
    /// </summary>
    private static TestApp StartTrackerAlone(string folder, DateTime utc)
    {
        var app = TestApp.Start(folder, utc);
        Scenes.Root.AddChild("Time").Add(new TimeController());
        Scenes.Root.AddChild("Tracker").Add(new UserDataController());
        app.Step();
        return app;
    }
}

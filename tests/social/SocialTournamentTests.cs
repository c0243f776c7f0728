/*
 * Tests the tournament side of the SDK: polling, handles that follow the backend's list, joining,
 * scores kept offline and sent later in bulk, cached boards and results. The constructor scripts a
 * backend with one joined, running tournament, 12 with schedule 3, and tests override single
 * paths. Most tests call Start, which runs TournamentManager.Init and returns the handle of 12,
 * then act and call Poll to let the next round of requests happen. Simulated time moves only
 * through the app's waits, while requests are real, so Settle has to follow before anything is
 * asserted. TournamentManager and TournamentDataStore are static and shared by the helpers.
 */
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using VelmoraSDK;
using VelmoraSocial;

namespace Pebblemoor.Tests;

public sealed class SocialTournamentTests : IDisposable
{
    /// <summary>
    /// The server's clock as each list answer reports it. It does not advance between polls, so a
    /// run has the same time left in every answer.
    /// </summary>
    private const long Now = 1_800_000_000;
    private const string ListPath = "/tournament/all";
    private const string ScorePath = "/tournament/score";
    private const string BulkPath = "/tournament/scores";
    private const string BoardPath = "/tournament/get_board";

    private readonly SocialBackend _backend = new();

    public SocialTournamentTests()
    {
        List(Run(12, 3));
        _backend.Answer("/tournament/mine", """{"tournaments":[{"id":12,"schedule_id":3}]}""");
        _backend.Answer("/tournament/result", """{"tournaments":null}""");
        Board(100);
    }

    /// <summary>
    /// Reads the store anew at each use, so one test can compare it before and after a poll.
    /// </summary>
    private static IEnumerable<int> Stored => TournamentDataStore.Instance.GetOfflineScores(12, 3).Select(entry => entry.Score);

    /// <summary>
    /// Gives one text per bulk request with its scores joined by "+". Two scores sent together read
    /// "1+2", while two requests read "1" and "2".
    /// </summary>
    private IEnumerable<string> BulkSends =>
        _backend.Posted(BulkPath).Select(body => string.Join('+', body.SelectTokens("player_scores[*].score")));

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The short interval applies from 30 seconds left downwards, but not at 0, where the end has
    /// already passed: 31 gives 30, 30 gives 5 and 0 gives 30 again.
    /// </summary>
    [Theory]
    [InlineData(31, 30)]
    [InlineData(30, 5)]
    [InlineData(0, 30)]
    public void PollsEveryThirtySecondsOrEveryFiveNearAnEnd(int secondsLeft, int interval)
    {
        List(Run(12, 3, secondsLeft: secondsLeft));
        using var app = _backend.SignIn();
        // Stops scaled time; the polls must still come, so they have to run on unscaled time.
        Time.Scale = 0;
        double? startedAt = null;
        TournamentManager.Init(() => startedAt = Time.UnscaledNow);
        Reply.WaitUntil(app, () => startedAt is not null && Http.RequestsInFlight == 0);
        // Waits for two full intervals and a little more, up to 60.1 seconds, which is why the
        // limit is 70.
        app.WaitUntil(() => Time.UnscaledNow >= startedAt + (2 * interval) + 0.1, seconds: 70);
        Settle(app);

        // Skips the list request made by Init itself and measures the rest from the moment Init
        // answered. A body without the time field becomes -1, which sorts first and fails the
        // comparison.
        var polledAt = _backend.Posted(ListPath).Skip(1)
            .Select(body => Math.Round((double?)body["real_time_since_start_up"] - startedAt ?? -1));
        Assert.Equal([0, interval, 2 * interval], polledAt.Order().Take(3));
        Assert.Single(_backend.Posted("/tournament/mine"));
    }

    [Fact]
    public void HandlesFollowTheBackendAndOnlyAChangeIsAnnounced()
    {
        List(Run(12, 3), Run(13, 1), Run(14, 1, TournamentState.Pending));
        using var app = _backend.SignIn();
        var updates = 0;
        TournamentManager.OnTournamentsUpdated += () => updates++;
        Assert.Null(TournamentManager.GetTournaments());
        var (weekly, daily, next) = (Start(app), Held(13), Held(14));
        app.Wait(10);
        // A running tournament counts down to its end, 3600 - 10 = 3590, and a pending one to its
        // start, 60 - 10 = 50. The lower bounds allow for seconds that pass while requests are
        // under way.
        Assert.InRange(weekly.GetRemainingSeconds(), 3585, 3590);
        Assert.InRange(next.GetRemainingSeconds(), 45, 50);
        // The list is unchanged, so this poll must leave the update counter at 0.
        Poll(app);
        Assert.Equal((0, true, false), (updates, weekly.HasJoined, daily.HasJoined));
        Assert.Equal("Tournament is not in a running state.", Reply.Of(app, (ok, error) => next.Join(_ => ok(), error)));

        // Drops 13, starts 14 and moves 12 to schedule 4. The player had joined schedule 3, so the
        // handle of 12 loses its joined state and refuses scores and matches.
        List(Run(14, 1), Run(12, 4));
        Poll(app);

        Assert.Equal([next, weekly], TournamentManager.GetTournaments());
        Assert.Equal((1, false, true, false), (updates, weekly.HasJoined, next.IsRunning(), daily.IsRunning()));
        Assert.Equal("Cannot add score to this tournament.", Score(app, weekly, 1));
        Assert.Equal("Cannot add match to this tournament.", Reply.Of(app, (ok, error) => weekly.AddMatch([], ok, error)));
    }

    [Fact]
    public void AScoreAnsweredWith500SurvivesARestartAndArrivesExactlyOnce()
    {
        var folder = _backend.Folder();
        // A 500 does not tell the caller of a failure: AddScore answers "ok" and the score goes to
        // the offline store.
        _backend.Answer(ScorePath, "", 500);
        _backend.Answer(BulkPath, new { added_score = 40 });
        // The other process does not share this one's list of trusted roots, so the backend's
        // certificate is handed over as a file in the common folder.
        var certificate = Path.Combine(folder, "backend.cer");
        File.WriteAllBytes(certificate, Http.TrustedRoots[0].RawData);
        FreshProcess.Run(folder, static folder =>
        {
            Http.TrustedRoots.Add(X509CertificateLoader.LoadCertificateFromFile(Path.Combine(folder, "backend.cer")));
            using var earlier = SocialBackend.StartSdk(folder);
            Assert.Equal("ok", Score(earlier, Start(earlier), 40));
        });
        // The first process ended before any bulk send, so the score exists only in the folder
        // when the second start begins.
        Assert.Empty(BulkSends);

        using var app = SocialBackend.StartSdk(folder);
        Start(app);
        Poll(app);

        var sent = Assert.Single(_backend.Posted(BulkPath));
        Assert.Equal((12, 3), ((int?)sent["tournament_id"], (int?)sent["schedule_id"]));
        // The date is part of the stored entry. The last two digits are left open because the
        // moment of scoring is not fixed to the second.
        Assert.Matches("""^\[\{"score":40,"date":18934992\d\d,"online":false\}\]$""", sent["player_scores"]?.ToString(Formatting.None));
        Assert.Equal("[]", Preferences.GetString("OfflineScores_KeyIndex"));
    }

    [Fact]
    public void ASlowBulkSendIsNotRepeatedAndSparesScoresStoredMeanwhile()
    {
        using var app = _backend.SignIn(remote: new { tournament_add_scores_timeout = 0 });
        var tournament = Start(app);
        Score(app, tournament, 1);
        // Holds the answer back until release is called, so the bulk send is still under way when
        // the next poll comes.
        var release = _backend.Hold(BulkPath, "{}");
        app.Wait(30);
        Reply.WaitUntil(app, () => BulkSends.Any());

        Score(app, tournament, 2);
        app.Wait(30);
        // One request in flight means that the poll's other requests have ended and only the held
        // send remains.
        Reply.WaitUntil(app, () => Http.RequestsInFlight == 1);
        release();
        Settle(app);
        // The answer covers only the score that was sent, so 1 goes and 2, stored during the send,
        // stays for the next poll.
        Assert.Equal([2], Stored);
        Poll(app);

        Assert.Equal(["1", "2"], BulkSends);
        Assert.Empty(Stored);
    }

    [Fact]
    public void AnEndedRunRefusesAScoreAndItsStoredOnesGoOnceItIsNoLongerListed()
    {
        using var app = _backend.SignIn();
        var tournament = Start(app);
        // Code 4001 is treated as temporary and the score is stored, whereas 4002 below ends the
        // run for the caller and score 6 is not stored.
        _backend.Refuse(ScorePath, 4001, "Try later");
        Assert.Equal("ok", Score(app, tournament, 5));

        _backend.Refuse(ScorePath, 4002, "Over");
        _backend.Refuse(BulkPath, 4005, "Over");
        Assert.Equal("Tournament has ended", Score(app, tournament, 6));
        Poll(app);
        // A refused bulk send alone does not delete the score while the run is still listed as
        // running.
        Assert.Equal([5], Stored);

        List(Run(12, 3, TournamentState.Completed));
        Poll(app);
        Assert.Empty(Stored);
        // The second poll clears the store without sending the 5 again.
        Assert.Equal(["5"], BulkSends);
    }

    [Fact]
    public void AJoinOutlastsTheFailedReadsAfterItAndScoresShowOnTheCachedBoard()
    {
        List(Run(11, 1), Run(12, 3));
        // Names the tournament by tournament_id where the constructor's answer uses id; both forms
        // must mark it as joined.
        _backend.Answer("/tournament/mine", """{"tournaments":[{"tournament_id":11,"schedule_id":1}]}""");
        _backend.Answer("/tournament/join", """{"board_players":[{"social_id":"me-1"}]}""", 201);
        using var app = _backend.SignIn();
        var tournament = Start(app);
        // Fills the board cache with a score of 100 while the backend still answers, because the
        // later reads will fail.
        Reply.To<List<BoardPlayer>>(app, tournament.GetBoard);
        Array.ForEach([ListPath, "/tournament/mine", BoardPath, ScorePath, BulkPath], _backend.Drop);

        Assert.Single(Reply.To<List<BoardPlayer>>(app, answer => tournament.Join(answer, Assert.Fail, segmentId: 2)));
        Settle(app);
        Assert.Equal("ok", Score(app, tournament, 7));
        Poll(app);

        Assert.Equal(2, (int?)_backend.Posted("/tournament/join")[0]["segment_id"]);
        // Neither the join made here nor the one read earlier may be undone by a failed read.
        Assert.True(tournament.HasJoined && Held(11).HasJoined);
        Assert.Equal([7], Stored);
        // The cached 100 plus the 7 waiting in the store gives 107.
        Assert.Equal(107, Reply.To<List<BoardPlayer>>(app, tournament.GetBoard)[0].score);
        Assert.InRange(new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds() - TournamentManager.GetServerTime(), 0, 2);
    }

    /// <summary>
    /// Both cases must show 15. When the backend took the score, its own board already includes it;
    /// otherwise the stored 5 is added to the 10. Counting it twice would show 20.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScoreIsCountedOnceOnTheCachedBoardWhetherTheBackendTookItOrNot(bool taken)
    {
        Board(10);
        _backend.Route(ScorePath, (_, context) =>
        {
            if (!taken)
            {
                context.Response.StatusCode = 500;
                return Task.CompletedTask;
            }

            // Changes the board before answering, so any board read that follows the accepted
            // score already contains it.
            Board(15);
            return context.Response.WriteAsync("""{"added_score":5}""");
        });
        using var app = _backend.SignIn();
        var tournament = Start(app);

        Assert.Equal("ok", Score(app, tournament, 5));
        _backend.Drop(BoardPath);

        Assert.Equal(15, Reply.To<List<BoardPlayer>>(app, tournament.GetBoard)[0].score);
        Assert.Equal(taken ? [] : [5], Stored);
        Assert.Single(_backend.Posted(ScorePath));
    }

    [Fact]
    public void MatchesAreAddedAndListedAndTheLatestResultIsClaimed()
    {
        // Two finished runs of the same tournament: the claim must pick the later one, schedule 2.
        object[] finished = [Run(12, 1, TournamentState.Completed), Run(12, 2, TournamentState.Completed)];
        _backend.Answer("/tournament/result", new { tournaments = finished });
        _backend.Answer("/tournament/result/claim", "{}");
        _backend.Answer("/tournament/add_match", "true");
        _backend.Answer(
            "/tournament/list_matches", """[{"created_at":"2030-01-01T10:00:00Z","score_updates":[{"player_info":{"level":4}}]}]""");
        _backend.Answer(ScorePath, new { added_score = 3 });
        using var app = _backend.SignIn();
        var tournament = Start(app);

        Assert.Equal("ok", Score(app, tournament, 3));
        Assert.Equal("ok", Reply.Of(app, (ok, error) => tournament.AddMatch([new ScoreUpdate("p2", 9)], ok, error)));
        var match = Assert.Single(Reply.To<List<TournamentMatchItem>>(app, answer => tournament.ListMatches(answer, Assert.Fail)));
        // From here on only schedule 1 is listed, so after the claim the result for 12 is expected
        // to be that earlier run.
        _backend.Answer("/tournament/result", new { tournaments = finished[..1] });
        Assert.Equal("ok", Reply.Of(app, (ok, error) => TournamentManager.GetTournamentResultById(12)?.Claim(ok, error)));
        Settle(app);

        Assert.Empty(Stored);
        var sentMatch = _backend.Posted("/tournament/add_match")[0];
        Assert.Equal("""[{"social_id":"p2","score":9}]""", sentMatch["score_updates"]?.ToString(Formatting.None));
        // The creation time stays the text that was sent; a date parsed on the way could come back
        // in another format.
        Assert.Equal(("2030-01-01T10:00:00Z", 4), (match.createdAt, match.scoreUpdates[0].playerInfo?.level));
        Assert.Equal(2, (int?)_backend.Posted("/tournament/result/claim")[0]["schedule_id"]);
        Assert.Equal(1, TournamentManager.GetTournamentResultById(12)?.TournamentData.scheduleID);
        Assert.Equal(VelmoraCore.Required.userId, (string?)_backend.Posted(ListPath)[0]["velmora_id"]);
    }

    [Fact]
    public void TheInitialConfigurationIsReadIntoHandles()
    {
        using var app = _backend.SignIn();
        // Here the run sits inside a TournamentData object, and the returned handle must still
        // expose its id directly.
        _backend.Answer("/tournament/init", new { player_tournaments = new[] { new { TournamentData = Run(12, 3) } } });

        var answer = Reply.To<GenericResponse<TournamentInitResponse>>(app, done =>
            new TournamentManagerOps().GetTournamentInitialConfig(done, Assert.Fail).Forget());

        Assert.Equal(12, Assert.Single(answer.data?.playerTournaments ?? []).TournamentId);
    }

    [Fact]
    public void IndexEntriesThatNameNoRunAreDropped()
    {
        // Only the last entry has two numeric parts, so it alone names a run, -1 with schedule 3.
        // The entry without a schedule also loses the data stored under its key.
        using var app = _backend.SignIn(new
        {
            OfflineScores_KeyIndex =
                """["OfflineScores_Tournament_12",null,"OfflineScores_Tournament_a_3","OfflineScores_Tournament_-1_3"]""",
            OfflineScores_Tournament_12 = "[]",
        });

        Assert.Equal([(-1, 3)], TournamentDataStore.Instance.GetAllOfflineScoreTournaments());
        Assert.False(Preferences.HasKey("OfflineScores_Tournament_12"));
        Assert.Single(app.Logged, entry => entry.Message.Contains("Failed to parse tournament key"));

        TournamentDataStore.Instance.CleanupAllOfflineScores();
        Assert.Empty(TournamentDataStore.Instance.GetAllKeysFromIndex());
    }

    /// <summary>
    /// The start lies 60 seconds after Now even for a running tournament, so it is the state and
    /// not the start date that makes it count as running.
    /// </summary>
    private static object Run(int id, int schedule, TournamentState state = TournamentState.Running, int secondsLeft = 3600) =>
        new { id, schedule_id = schedule, start_date = Now + 60, end_date = Now + secondsLeft, state };

    private static Tournament Held(int id) => Assert.IsType<Tournament>(TournamentManager.GetTournamentById(id));

    /// <summary>
    /// The list must contain tournament 12, or Held fails the test. Waiting for the requests that
    /// follow Init keeps them from mixing with those of the test.
    /// </summary>
    private static Tournament Start(TestApp app)
    {
        Reply.Of(app, (ok, _) => TournamentManager.Init(ok));
        Settle(app);
        return Held(12);
    }

    private static string Score(TestApp app, Tournament tournament, int score) =>
        Reply.Of(app, (ok, error) => tournament.AddScore(score, ok, error));

    private static void Settle(TestApp app) => Reply.WaitUntil(app, () => Http.RequestsInFlight == 0);

    /// <summary>
    /// Thirty seconds is the normal polling interval, so each call covers one round of requests and
    /// then waits for the answers.
    /// </summary>
    private static void Poll(TestApp app)
    {
        app.Wait(30);
        Settle(app);
    }

    private void Board(int myScore) =>
        _backend.Answer(BoardPath, new { board_players = new[] { new { social_id = SocialBackend.MyId, score = myScore } } });

    private void List(params object[] tournaments) => _backend.Answer(ListPath, new { server_time = Now, tournaments });
}

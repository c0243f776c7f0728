/*
 * Tests the leaderboard's cache, its own-score handling and its start. Each test gets a fresh
 * backend and board 7; Start signs in and runs Init, which fetches the player's entry and the
 * board once, so later request counts include that first fetch. Read then turns the global and
 * local lists into one line of text, and Posted shows how many requests were really made.
 */
using VelmoraSocial;

namespace Pebblemoor.Tests;

public sealed class SocialLeaderboardTests : IDisposable
{
    private const string BoardPath = "/leaderboard/get_board_ext";
    private const string ScorePath = "/leaderboard/7/score";

    private readonly SocialBackend _backend = new();
    private readonly Leaderboard _board = new(7);

    public SocialLeaderboardTests()
    {
        _backend.Answer("/leaderboard/get_user", new { social_id = SocialBackend.MyId, score = 10 });
        AnswerBoard(next: 0);
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void ReadsWithinThirtySecondsCostOneRequestAndRankTheCurrentOwnScore()
    {
        using var app = Start();
        _backend.Answer(ScorePath, "", 201);

        // Equal scores keep the order in which the backend listed them, so b stays ahead of a. The
        // answer has no local list, yet the player's own entry appears there.
        Assert.Equal("b 20, a 20, me-1 10, c 5 | me-1 10", Read(app));
        Assert.Equal("ok", Reply.Of(app, (ok, error) => _board.SetScore(25, _ => ok(), error)));
        // The new score moves the player to the top of the cached list; the single board request
        // is still the one from Init.
        Assert.Equal("me-1 25, b 20, a 20, c 5 | me-1 25", Read(app));
        Assert.Equal(7, (int?)Assert.Single(_backend.Posted(BoardPath))["leaderboard_id"]);

        // One second past the cache's thirty, so the next read fetches again. The new global list
        // has the backend's 10, while the local one has the 1 just set.
        app.Wait(31);
        _board.SetScore(1, null, Assert.Fail);
        Assert.Equal("b 20, a 20, me-1 10, c 5 | me-1 1", Read(app));
        Assert.Equal(2, _backend.Posted(BoardPath).Count);
    }

    [Fact]
    public void AScheduledBoardTakesOnlyIncrementsAndThenTheBackendsTotal()
    {
        AnswerBoard(next: 1_900_000_000);
        using var app = Start();
        int Add(int amount) => Reply.To<int>(app, answer => _board.AddScore(amount, entry => answer(entry.score), Assert.Fail));

        Assert.Equal("Can not set score to scheduled tournament!", Reply.Of(app, (ok, error) => _board.SetScore(1, _ => ok(), error)));
        _backend.Answer(ScorePath, new { score = 17 });
        // The first increment answers 10 + 5 = 15, not the backend's 17. That total becomes the
        // base for the next one, 17 + 1 = 18, and the 99 isn't in the board's entry when it is
        // read below.
        Assert.Equal(15, Add(5));
        _backend.Answer(ScorePath, new { score = 99 }, 201);
        Assert.Equal(18, Add(1));

        Assert.Equal((18, "Mira"), (_board.GetBoardPlayer()?.score, _board.GetBoardPlayer()?.playerName));
        Assert.Equal(["incr 5", "incr 1"], _backend.Posted(ScorePath).Select(body => $"{body["operation"]} {body["score"]}"));
    }

    [Fact]
    public void AFailedFetchAnswersEveryWaiterOnceAndAWaiterMayAskAgainAtOnce()
    {
        using var app = Start();
        // Lets the cache from Init expire, or both calls would be answered without a request.
        app.Wait(31);
        _backend.Refuse(BoardPath, 3, "Busy", 500);
        List<string> heard = [];

        _board.GetLeaderboard(_ => heard.Add("first"), heard.Add);
        _board.GetLeaderboard(_ => heard.Add("second"), error =>
        {
            heard.Add(error);
            AnswerBoard(next: 0);
            // Asking again from inside an error callback must begin a new fetch, not join the one
            // that is just ending. That makes three board requests: Init, the failure shared by
            // both waiters, and this retry.
            _board.GetLeaderboard(_ => heard.Add("retry"), heard.Add);
        });
        app.WaitForNetwork(() => heard.Count >= 3);

        Assert.Equal(["Error 3: Busy", "Error 3: Busy", "retry"], heard);
        Assert.Equal(3, _backend.Posted(BoardPath).Count);
    }

    [Fact]
    public void AStartWithoutABoardFailsAndCanBeRepeatedUntilItSucceeds()
    {
        using var app = _backend.SignIn();
        Assert.Equal("Board player not initialized!", Reply.Of(app, (ok, error) => _board.AddScore(1, _ => ok(), error)));
        Assert.Equal("Leaderboard caching system is not initialized.", Read(app));

        _backend.Answer(BoardPath, "{}", 201);
        // A failed Init leaves no board player behind, so it can be called again.
        Assert.Equal("Response is null", Reply.Of(app, _board.Init));
        Assert.Null(_board.GetBoardPlayer());

        // A null list and a null record are tolerated, and the player's own entry fills both
        // lists.
        _backend.Answer(BoardPath, """{"global":null,"local":{"records":[null]}}""");
        Assert.Equal("ok", Reply.Of(app, _board.Init));
        Assert.Equal("me-1 10 | me-1 10", Read(app));

        // Once started, another Init calls neither callback and only logs.
        _board.Init(() => Assert.Fail("Started twice"), Assert.Fail);
        Assert.Equal("<Leaderboard> Multiple init requested", app.Logged[^1].Message);
    }

    /// <summary>
    /// A next of 0 gives an unscheduled board, any later time a scheduled one. The records are out
    /// of score order on purpose, so a correct ranking has to come from the client.
    /// </summary>
    private void AnswerBoard(long next)
    {
        (string Id, int Score)[] listed = [("b", 20), (SocialBackend.MyId, 10), ("a", 20), ("c", 5)];
        _backend.Answer(BoardPath, new { global = new { next, records = listed.Select(e => new { social_id = e.Id, score = e.Score }) } });
    }

    private TestApp Start()
    {
        var app = _backend.SignIn();
        Assert.Equal("ok", Reply.Of(app, _board.Init));
        return app;
    }

    private string Read(TestApp app)
    {
        static string Describe(LeaderboardRecords list) => string.Join(", ", list.GetRecords().Select(e => $"{e.socialId} {e.score}"));
        return Reply.To<string>(app, answer =>
            _board.GetLeaderboard(lists => answer($"{Describe(lists.global)} | {Describe(lists.local)}"), answer));
    }
}

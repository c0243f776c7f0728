/*
 * Tests that social operations answer exactly once when the backend refuses, returns nonsense or
 * drops the connection. Each case first signs in and starts a leaderboard and the tournaments
 * against working routes, because the operations need live objects. It then makes the server give
 * one bad answer to everything and runs the operations by group: those that report an error text,
 * those that fall back on stored or empty data, and the team calls that return false or throw.
 * Reply fails a test if an operation answers twice.
 */
using VelmoraSocial;

namespace Pebblemoor.Tests;

public sealed class SocialFailureTests
{
    /// <summary>
    /// A marker, not a body to send: it makes the test abort the connection, and the 200 beside it
    /// is never written.
    /// </summary>
    private const string Dropped = "(dropped)";

    [Theory]
    [InlineData(403, """{"error_code":42,"msg":"No"}""", "^(Error 42: )?No$")]
    [InlineData(500, "", "^(Error 0: )?Error code is null$")]
    [InlineData(502, "<html>", "^(Error -1: )?Error parsing response, error: ")]
    [InlineData(200, "<html>", "^Unexpected character")]
    [InlineData(204, "", "^(Response is null)?$")]
    [InlineData(200, Dropped, "^Request failed")]
    public void EveryOperationAnswersOnceWhateverGoesWrong(int status, string body, string expectedError)
    {
        using var backend = new SocialBackend();
        var running = new { id = 1, schedule_id = 1, state = 1 };
        backend.Answer("/leaderboard/get_user", "{}");
        backend.Answer("/leaderboard/get_board_ext", "{}");
        backend.Answer("/tournament/all", new { tournaments = new[] { running } });
        backend.Answer("/tournament/mine", new { tournaments = new[] { running } });
        // A negative caching interval keeps GetLeaderboard from answering out of its cache, so it
        // has to meet the failing server.
        using var app = backend.SignIn(remote: new { social_lb_caching_interval_seconds = -1 });
        var board = new Leaderboard(1);
        Reply.Of(app, board.Init);
        Reply.Of(app, (ok, _) => TournamentManager.Init(ok));
        var tournament = Assert.Single(TournamentManager.GetTournaments() ?? []);
        var result = new TournamentResult(new TournamentData { tournamentState = TournamentState.Completed });

        // Must come after the setup above, since it takes the place of the routes that the setup
        // relied on.
        backend.Server.Answer(_ => (status, body));
        if (body == Dropped)
        {
            backend.Server.Handler = (_, context) => Task.Run(context.Abort);
        }

        // Success is mapped to "ok", which none of the patterns match, so each of these has to
        // fail, even for status 200 or 204. The optional "Error 42: " prefix in the patterns
        // allows for operations that pass on only the message.
        Action<Action, Action<string>>[] withErrorText =
        [
            (ok, error) => Social.Instance.UpdatePlayer(new Player(), ok, error, error),
            (ok, error) => Social.Instance.GetPlayer("p2", _ => ok(), error, error),
            new Leaderboard(2).Init,
            (ok, error) => board.GetLeaderboard(_ => ok(), error),
            (ok, error) => board.SetScore(1, _ => ok(), error),
            (ok, error) => board.AddScore(1, _ => ok(), error),
            (ok, error) => HonorWall.Instance.GetHonors(_ => ok(), error),
            (ok, error) => HonorWall.Instance.GrantHonor(1, ok, error),
            (ok, error) => tournament.Join(_ => ok(), error),
            (ok, error) => tournament.AddMatch(null, ok, error),
            (ok, error) => tournament.ListMatches(_ => ok(), error),
            result.Claim,
        ];
        Assert.All(withErrorText, operation => Assert.Matches(expectedError, Reply.Of(app, operation)));

        // A score that can't be delivered still answers "ok", because it is kept as an offline
        // score, which the next line finds.
        Assert.Equal("ok", Reply.Of(app, (ok, error) => tournament.AddScore(5, ok, error)));
        Assert.Single(TournamentDataStore.Instance.GetOfflineScores(1, 1));
        Assert.Empty(Reply.To<List<BoardPlayer>>(app, result.GetBoard));
        // The backend is failing by now, so the tournament in each of the first two lists comes
        // from what the setup fetched. Results were never served, so that list is empty.
        var repository = new TournamentRepository();
        Assert.Single(Reply.To<TournamentsResponse>(app, repository.GetTournaments).tournaments);
        Assert.Single(Reply.To<MyTournamentsResponse>(app, repository.GetMyTournaments).myTournamentIds);
        Assert.Empty(Reply.To<MyTournamentResultsResponse>(app, repository.GetMyTournamentResults).myTournamentResults);

        // A failed GetTeam gives neither null nor an exception but an empty team with capacity 50,
        // on which the calls below can still be made.
        var (team, member) = (app.Await(TeamManager.GetTeam("t1")), new TeamMember());
        Assert.Equal(("", 50, false), (team.id, team.capacity, team.IsMember()));
        Task<bool>[] changes =
        [
            team.JoinAsync(), team.LeaveAsync(), team.UpdateTeamInfoAsync("", 1, 1, TeamType.OPEN, "", 1), team.KickMemberAsync(member),
            team.AcceptJoinRequestAsync("p2"), team.RejectJoinRequestAsync("p2"), team.IncrementStatAsync(1, "wins"),
            member.PromoteMemberAsync(), member.DemoteMemberAsync(), InboxManager.MarkAsRead(1),
        ];
        Assert.All(changes, change => Assert.False(app.Await(change)));
        Assert.Empty(app.Await(TeamManager.SuggestedTeams()));
        Assert.Empty(app.Await(TeamManager.Search("otter")));
        Assert.Empty(app.Await(TeamManager.GetMyJoinRequests()));
        Assert.Empty(app.Await(TeamManager.GetMyTeamId()));
        Assert.Empty(app.Await(team.GetJoinRequestsAsync()));
        Assert.Empty(app.Await(InboxManager.GetInbox()));
        Assert.Contains(app.Logged, entry => entry.Message == "<InboxManager> Error getting inbox: Failed to retrieve inbox");
        // Unlike the other team calls, creating a team reports its failure by throwing.
        Assert.Throws<TeamOperationException>(() => app.Await(TeamManager.CreateTeam("", 0, "", TeamType.OPEN, 0)));

        // Being online depends on the status alone: a 200 with an unreadable body still counts as
        // reachable.
        var isReachable = status < 400 && body != Dropped;
        Assert.Equal((isReachable, isReachable), (app.Await(TeamManager.IsUserOnline()), Reply.To<bool>(app, TournamentManager.IsOnline)));
        Assert.DoesNotContain(app.Logged, entry => entry.Message.Contains(backend.Host) || entry.Message.Contains(Sdk.Secret));
    }
}

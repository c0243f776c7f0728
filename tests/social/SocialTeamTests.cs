/*
 * Tests team handles, team events, the inbox and the lists around them against a scripted backend.
 * A test signs in, gets a Team from the static TeamManager, scripts an answer for one path, awaits
 * the operation through the app, and then checks both the handle and the body that was posted. The
 * constructor scripts the team detail, so GetTeam("t1") works in each test without further set-up.
 * A handle is refreshed from the answers to its own operations, which is why those answers matter
 * as much as the requests.
 */
using Newtonsoft.Json.Linq;
using VelmoraSocial;

namespace Pebblemoor.Tests;

public sealed class SocialTeamTests : IDisposable
{
    /// <summary>
    /// The player me-1 is listed with role 0, which does not count as membership: IsMember stays
    /// false until an answer gives a higher role. Role 3 reads as LEADER and team type 1 as CLOSED.
    /// </summary>
    private const string Otters = """
        {"team_id":"t1","name":"Otters","capacity":30,"team_type":1,"online_count":2,"team_stat":{"current_stats":[{"goal":9}]},
         "team_members":[{"social_id":"p2","role":3,"helps":4,"player_info":{"player_name":"Olle","level":12}},
                         {"social_id":"me-1","role":0,"player_info":{}}]}
        """;

    private readonly SocialBackend _backend = new();

    public SocialTeamTests() => _backend.Answer("/team/detail", Otters);

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void JoiningRefreshesTheHandleButKeepsWhatOnlyAFetchTells()
    {
        using var app = _backend.SignIn();
        var team = app.Await(TeamManager.GetTeam("t1"));
        var leader = Assert.Single(team.GetTeamMembers());
        Assert.Equal(("Olle", TeamMemberRole.LEADER, 4), (leader.name, leader.role, leader.helps));
        Assert.Equal((30, TeamType.CLOSED, false), (team.capacity, team.type, team.IsMember()));

        // Differs from the fetched team on purpose: another id, a new name, no team_stat and a
        // single member. Only the name and the membership may reach the handle; the id stays t1,
        // the count 2 and the goal 9.
        const string Joined = """{"team_id":"x","name":"New","team_members":[{"social_id":"me-1","role":1,"player_info":{}}]}""";
        _backend.Answer("/team/join", Joined, 201);
        Assert.True(app.Await(team.JoinAsync()));

        Assert.Equal(("t1", "New", 2, true), (team.id, team.name, team.count, team.IsMember()));
        Assert.Equal(9, team.TeamStat?.CurrentObjectives?[0].Goal);
    }

    /// <summary>
    /// The second answer has a good name and a good first member, but p4 lacks player_info. A
    /// handle updated field by field would already show "New" or p3 when the conversion fails.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"name":"New","team_members":[{"social_id":"p3","player_info":{}},{"social_id":"p4"}]}""")]
    public void AnAnswerThatCannotBeConvertedLeavesTheHandleAsItWas(string answer)
    {
        using var app = _backend.SignIn();
        var team = app.Await(TeamManager.GetTeam("t1"));
        _backend.Answer("/team/kick_member", answer);

        // A failed conversion is reported as false and a log entry, not as an exception.
        Assert.False(app.Await(team.KickMemberAsync(team.GetTeamMembers()[0])));

        Assert.Equal("Otters", team.name);
        Assert.Equal(["p2", "me-1"], team.members?.Select(member => member.id));
        Assert.StartsWith("<Team> Failed to kick member: ", app.Logged[^1].Message);
    }

    [Fact]
    public void OnlyAChangeThatTheBackendAcceptsRaisesEvents()
    {
        using var app = _backend.SignIn();
        // Collects the events in the order they are raised, over the refused attempt as well as
        // the accepted one.
        List<string> events = [];
        TeamManager.OnTeamCreated += () => events.Add("created");
        TeamManager.OnTeamJoined += () => events.Add("joined");
        TeamManager.OnTeamLeft += () => events.Add("left");
        Team Create() => app.Await(TeamManager.CreateTeam("Otters", 2, "We float", TeamType.CLOSED, 15));

        _backend.Refuse("/team/create", 409, "Name taken");
        // The refusal comes out wrapped: the outer message names the operation, and the inner
        // exception carries the backend's code and text.
        var failure = Assert.Throws<TeamOperationException>(Create);
        Assert.Equal(("Failed to create team", "Error 409: Name taken"), (failure.Message, failure.InnerException?.Message));

        _backend.Answer("/team/create", Otters);
        _backend.Answer("/team/leave", "");
        Assert.True(app.Await(Create().LeaveAsync()));

        // Creating a team raises created and then joined. The exact list also proves that the
        // refused creation raised nothing.
        Assert.Equal(["created", "joined", "left"], events);
        // Capacity is not an argument of Create above, so 50 is the value CreateTeam fills in by
        // itself.
        AssertSent(
            "/team/create",
            new { name = "Otters", badge = 2, description = "We float", team_type = 1, required_level = 15, capacity = 50 });
    }

    [Fact]
    public void EveryOperationReachesItsOwnAddressWithItsArguments()
    {
        using var app = _backend.SignIn();
        var team = app.Await(TeamManager.GetTeam("t1"));
        var member = team.GetTeamMembers()[0];
        // The first member is p2, so calls that take a member and calls that take an id expect the
        // same body.
        var target = new { target_social_id = "p2" };
        (string Path, Func<Task<bool>> Call, object Sent)[] operations =
        [
            ("/team/join", team.JoinAsync, new { team_id = "t1" }),
            ("/team/update", () => team.UpdateTeamInfoAsync("N", 20, 3, TeamType.OPEN, "D", 4),
                new { name = "N", capacity = 20, required_level = 3, team_type = 0, description = "D", badge = 4 }),
            ("/team/promote_member", member.PromoteMemberAsync, target),
            ("/team/demote_member", member.DemoteMemberAsync, target),
            ("/team/kick_member", () => team.KickMemberAsync(member), target),
            ("/team/accept", () => team.AcceptJoinRequestAsync("p2"), target),
            ("/team/reject", () => team.RejectJoinRequestAsync("p2"), target),
            ("/team/stat/increment", () => team.IncrementStatAsync(3, "wins"), new { incr_val = 3, stat_meta_id = "wins" }),
            ("/inbox/mark_as_read", () => InboxManager.MarkAsRead(8), new { id = 8 }),
        ];

        foreach (var (path, call, sent) in operations)
        {
            // Each path is scripted just before its call, so an operation sent to another row's
            // address that has not been scripted yet does not get this answer.
            _backend.Answer(path, Otters);
            // The path serves as the failure message, since otherwise nothing would tell which row
            // of the table went wrong.
            Assert.True(app.Await(call()), path);
            AssertSent(path, sent);
        }
    }

    [Fact]
    public void ListsKeepTheBackendsOrder()
    {
        using var app = _backend.SignIn();
        // With two dollar signs only doubled braces interpolate, so the JSON braces can stand as
        // they are. The second team has nothing but an id and must still convert.
        _backend.Answer("/team/suggest", $$"""[{{Otters}},{"team_id":"t0"}]""");
        _backend.Answer("/team/search", "");
        // The repeated t2 is deliberate: the ids come back in the backend's order with duplicates
        // kept.
        _backend.Answer("/team/player_join_requests", """[{"team_id":"t2"},{"team_id":"t1"},{"team_id":"t2"}]""");
        _backend.Answer("/team/join_requests", """[{"social_id":"p9","player_info":{"player_name":"Nils"}}]""");
        _backend.Answer("/inbox/get", """{"items":[{"id":8,"metadata":"{}","sender_player_info":{"player_name":"Olle"}},{"id":2}]}""");
        _backend.Answer("/", "fine");

        Assert.Equal(["t1", "t0"], app.Await(TeamManager.SuggestedTeams()).Select(team => team.id));
        // A blank search is still sent, with the space untrimmed, and an empty answer reads as an
        // empty list.
        Assert.Empty(app.Await(TeamManager.Search(" ")));
        AssertSent("/team/search", new { search = " " });
        Assert.Equal(["t2", "t1", "t2"], app.Await(TeamManager.GetMyJoinRequests()));
        Assert.Equal("Nils", Assert.Single(app.Await(new Team().GetJoinRequestsAsync())).GetProfile().playerName);
        var inbox = app.Await(InboxManager.GetInbox());
        Assert.Equal([(8, "Olle"), (2, null)], inbox.Select(item => (item.Id, item.SenderPlayerInfo?.PlayerName)));
        // A profile without a team gives an empty id, not null. After the next answer includes a
        // team, the same call gives t1, so it reads the profile anew.
        Assert.Equal("", app.Await(TeamManager.GetMyTeamId()));
        _backend.Answer("/player", $$"""{"team":{{Otters}}}""");
        Assert.Equal("t1", app.Await(TeamManager.GetMyTeamId()));
        Assert.True(app.Await(TeamManager.IsUserOnline()));
        Assert.True(Reply.To<bool>(app, TournamentManager.IsOnline));
        // Sparse entries and the empty search answer are normal input, so none of the calls above
        // may log an error.
        Assert.DoesNotContain(app.Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Compares each expected field with the last body posted to the path, as "name=value" text so
    /// that a failure shows the field. Fields sent beyond the expected ones are not looked at.
    /// </summary>
    private void AssertSent(string path, object expected) => Assert.All(
        JObject.FromObject(expected).Properties(),
        member => Assert.Equal($"{member.Name}={member.Value}", $"{member.Name}={_backend.Posted(path)[^1][member.Name]}"));
}

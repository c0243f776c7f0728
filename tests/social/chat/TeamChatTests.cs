/*
 * Feeds server messages to an open team chat and checks which events, outgoing envelopes and
 * history pages result. Most tests send envelopes through the peer, wait until the client has
 * handled them, and compare the collected events as a whole, so an unexpected event fails as
 * surely as a missing one. The join is the first message on the connection, which is why counts of
 * heard messages include one more than the test sent.
 */
using VelmoraSocial;
using static Pebblemoor.Tests.ChatServer;

namespace Pebblemoor.Tests;

public sealed class TeamChatTests : IDisposable
{
    private readonly ChatServer _server = new();
    private readonly TeamChatManager _chat;
    private readonly List<string> _events;

    /// <summary>
    /// xUnit makes a new instance for each test case, so server, manager and event list are not
    /// shared. Events are collected only after the chat is open.
    /// </summary>
    public TeamChatTests()
    {
        _chat = _server.OpenTeamChat();
        _events = ChatEvents.Of(_chat);
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void MessagesAreAnnouncedOnceAndByKind()
    {
        var action = new { player_name = "Odo", target_player_name = "Pia" };

        Create(Text("1", "hi"));
        // Repeats an id already seen, so neither its new text nor a second event comes through.
        Create(Text("1", "hi again"));
        // The kind is matched without regard to case; 2 received of 5 requested gives "help 2/5".
        Create(Message("2", "HELP_REQUEST", new { help_request = new { requested = 5, received = 2 } }));
        Create(Message("3", "reward", new { reward = new { reward_id = "chest", max_receiver = 3, receivers = new[] { "p2" } } }));
        // A text message without text and, below it, an unknown kind raise nothing.
        Create(Message("4", "text", new { }));
        Create(Message("5", "team_updates", new { text_message = "x" }));
        _server.Peer.Send("message_created", Text("6", "elsewhere"), channel: "team_t2");
        // An update for an unseen id is reported as an update, followed by the event of its kind.
        // The kick after it raises the update alone.
        _server.Peer.Send("message_updated", Message("7", "join_accept", new { join_accept = action }));
        _server.Peer.Send("message_updated", Message("8", "kick", new { kick = action }));
        // The second delete of "1" and the one for an unknown id are ignored. "8" is known through
        // its update alone.
        Array.ForEach(["1", "1", "8", "never seen"], id => _server.Peer.Send("message_deleted", new { id }));
        _server.Peer.Send("denied", new { reason = "Not ours" }, channel: "team_t2");
        _server.Peer.Send("denied", new { reason = "Too fast" });
        _server.Deliver();

        Assert.Equal(
            [
                "new 1", "text 1", "new 2", "help 2/5", "new 3", "reward chest 1/3", "update 7", "Odo accepts Pia", "update 8",
                "delete 1", "delete 8", "Request Denied: Too fast",
            ],
            _events);
    }

    [Theory]
    [InlineData("someone-else", "kick")]
    [InlineData(SocialBackend.MyId, "kick,left,joined")]
    [InlineData(null, "kick,left,joined")]
    public void OnlyThePlayersOwnKickOrAdmissionChangesTheirTeam(string? target, string expected)
    {
        TeamManager.OnTeamLeft += () => _events.Add("left");
        TeamManager.OnTeamJoined += () => _events.Add("joined");

        // The kick event fires whoever is the target, but the team changes only if the target is
        // the player or is null. A created kick gives no "new" entry.
        Create(Message("1", "kick", new { kick = new { target_social_id = target } }));
        Create(Message("2", "join_accept", new { join_accept = new { target_social_id = target } }));
        _server.Deliver();

        Assert.Equal(expected, string.Join(',', _events));
    }

    [Fact]
    public void AcknowledgedHelpMarksTheRequestNowAndInItsLaterUpdates()
    {
        Create(Message("h", "help_request", new { help_request = new { requested = 5 } }));

        // All three sends wait for their acknowledgements at the same time.
        var sends = Task.WhenAll(_chat.SendTextMessageAsync("hi"), _chat.RequestHelpAsync(3), _chat.SendHelpAsync("h"));
        // The join and the three sends; the join is acknowledged along with them and skipped in
        // the comparison.
        var heard = _server.WaitToHear(4);
        _server.Peer.Received.ForEach(sent => _server.Peer.Acknowledge(sent));
        _server.App.Await(sends);
        // The server's update says nothing of who helped, so the mark must come from what the
        // client remembers.
        _server.Peer.Send("message_updated", Message("h", "help_request", new { help_request = new { requested = 5, received = 1 } }));
        _server.Deliver();

        Assert.Equal(
            [
                """new_message team_t1 {"body":"hi"}""",
                """request_help team_t1 {"requested":3}""",
                """send_help team_t1 {"target_message_id":"h"}""",
            ],
            heard[1..]);
        // The acknowledgement alone raises the first update: marked as helped, with the count
        // still at 0. The count moves to 1 only with the server's message.
        Assert.Equal(["new h", "help 0/5", "update h", "help 0/5 helped", "update h", "help 1/5 helped"], _events);
    }

    [Fact]
    public void BadInputSilenceAndACancelledSendAreReportedAndTheCancellationReachesTheCallerToo()
    {
        // Each of these fails its input check before anything is sent.
        _server.App.Await(Task.WhenAll(_chat.SendTextMessageAsync(" "), _chat.RequestHelpAsync(0), _chat.SendHelpAsync("")));
        // Nobody acknowledges this, so it ends by its timeout, as an event and not as an
        // exception.
        _server.App.Await(_chat.SendHelpAsync("h"));
        // Comes after the failed help and must not appear as helped.
        Create(Message("h", "help_request", new { help_request = new { requested = 5 } }));
        _server.Deliver();

        Assert.Equal(
            [
                "Input Error: Message cannot be empty", "Input Error: Help request amount must be positive",
                "Input Error: Target message ID is required", "Send Error: Failed to send help. Reason: Server acknowledgment timed out",
                "new h", "help 0/5",
            ],
            _events);
        // The join and the unacknowledged help; the invalid calls sent nothing.
        Assert.Equal(2, _server.Peer.Received.Count);

        using var cancellation = new CancellationTokenSource();
        var sending = _chat.SendTextMessageAsync("hi", cancellation.Token);
        cancellation.Cancel();
        // Unlike the timeout, a cancellation by the caller is both raised as an error event and
        // passed on through the task.
        Assert.True(_server.App.Await(sending.WasCancelled()));
        Assert.Equal("Send Error: The operation was canceled.", _events[^1]);
    }

    [Theory]
    [InlineData(TeamMemberRole.MEMBER)]
    [InlineData(TeamMemberRole.COLEADER)]
    public void HistoryKeepsTheServersOrderAndEndsWithJoinRequestsForLeaders(TeamMemberRole role)
    {
        SetJoinRequests(role, "pia");

        var loading = _chat.GetHistoryAsync(limit: 20, fromMessageId: "9");
        // A second request while one is pending returns an empty page at once.
        Assert.Empty(_server.App.Await(_chat.GetHistoryAsync()));
        Assert.Matches(
            """^history_requested team_t1 {"from_message_id":"9","limit":20,"request_id":"[0-9a-f-]{36}"}$""", _server.WaitToHear(2)[1]);
        // A page for another channel must not complete the pending request.
        SendHistory("team_t2", Text("0", "elsewhere"));
        // The null entry and the stored join request are left out of the page, while the empty
        // text stays. The system sender shows its id in place of the name sent, and a null name
        // becomes "Unknown".
        SendHistory(
            Channel,
            Message("3", "text", new { text_message = "" }, sender: "system-admin"),
            Message("2", "join_request", new { join_request = new { social_id = "long-gone" } }),
            null,
            Message("1", "text", new { text_message = "hi" }, name: null));
        var page = _server.App.Await(loading);
        // Already known from the history, so it is not announced as new.
        Create(Text("1", "hi"));
        _server.Deliver();

        // Open join requests come from the backend, not from the stored messages, and are added at
        // the end for a co-leader but not for a plain member.
        Assert.Equal(
            ["TEXT system-admin", "TEXT Unknown", .. role == TeamMemberRole.COLEADER ? ["JOIN_REQUEST PIA"] : Array.Empty<string>()],
            page.Select(message => $"{message.Type} {message.Sender.name}"));
        Assert.Equal(("3", 70, 80), (page[0].ID, page[0].CreatedAt, page[0].UpdatedAt));
        Assert.Empty(_events);
    }

    [Fact]
    public void UnansweredHistoryIsCancelledAndTheNextPageLoadsWithoutTheTeamBackend()
    {
        // A history timeout cancels the task and is logged, but raises no error event, unlike a
        // send that times out.
        Assert.True(_server.App.Await(_chat.GetHistoryAsync().WasCancelled()));
        Assert.True(_server.HasLogged("History request timed out"));
        Assert.Empty(_events);

        // The timed-out request no longer blocks a new one. This test sets no team detail or join
        // requests on the backend, and the page still loads.
        var loading = _chat.GetHistoryAsync();
        SendHistory(Channel, Text("1", "hi"));

        Assert.Equal("hi", Assert.IsType<TextMessage>(Assert.Single(_server.App.Await(loading))).Text);
    }

    [Fact]
    public void EachRequesterIsAnnouncedOnceEvenWhenRefreshesOverlap()
    {
        SetJoinRequests(TeamMemberRole.LEADER, "pia");
        // Has no payload: it only prompts the client to fetch the list of requesters, which gives
        // the two events awaited next.
        Create(Message("1", "join_request", null));
        _server.App.WaitForNetwork(() => _events.Count == 2);

        // The answer is held back until the returned delegate is called, so the next two refreshes
        // overlap.
        var answer = _server.Backend.Hold("/team/join_requests", Requesters("pia", "rex"));
        Create(Message("2", "join_request", null));
        Create(Message("3", "join_reject", new { join_reject = new { player_name = "Odo", target_player_name = "Sam" } }));
        // The first refresh and the two held ones; a rejection triggers a refresh as well.
        _server.App.WaitForNetwork(() => _server.Backend.Posted("/team/join_requests").Count == 3);
        answer();
        _server.App.WaitForNetwork(() => Http.RequestsInFlight == 0);
        _server.Deliver();

        // Both late answers list "pia" and "rex", yet "pia" is not repeated and "rex" appears
        // once. The rejection is announced without waiting for them.
        Assert.Equal(["new pia", "request PIA", "new 3", "Odo rejects Sam", "new rex", "request REX"], _events);
    }

    /// <summary>
    /// The name is the id in capitals, so tests can tell which of the two an event shows.
    /// </summary>
    private static object[] Requesters(params string[] ids) =>
        [.. ids.Select(id => new { social_id = id, player_info = new { player_name = id.ToUpperInvariant() } })];

    private void SetJoinRequests(TeamMemberRole ownRole, params string[] requesters)
    {
        // The client learns the player's own role from the member entry with this social id.
        var player = new { social_id = SocialBackend.MyId, role = (int)ownRole, player_info = new { } };
        _server.Backend.Answer("/team/detail", new { team_id = "t1", team_members = new[] { player } });
        _server.Backend.Answer("/team/join_requests", Requesters(requesters));
    }

    private void Create(object message) => _server.Peer.Send("message_created", message);

    /// <summary>
    /// The answer carries no request id, so the channel alone decides whether it fits the pending
    /// request.
    /// </summary>
    private void SendHistory(string channel, params object?[] messages) =>
        _server.Peer.Send("acked", new { payload_type = "HISTORY_DELIVERED", payload = new { messages } }, channel);
}

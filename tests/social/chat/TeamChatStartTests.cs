/*
 * Checks when a team chat manager is created, reused or replaced, and that it joins its channel on
 * each connection. The joins are read from what the server's peers heard, one list per connection,
 * and events show which manager is still active. The player's team comes from the backend's
 * answer, so changing that answer and asking for the chat again is how a test switches teams.
 */
using VelmoraSocial;

namespace Pebblemoor.Tests;

public sealed class TeamChatStartTests
{
    /// <summary>
    /// Type, channel and payload, as a peer lists them.
    /// </summary>
    private const string Join = "connect team_t1 {}";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RemoteSwitchStartsTheChatWithTheLibrary(bool enabled)
    {
        using var server = new ChatServer(remote: enabled ? new { velmora_chat_enabled = "true" } : null);

        Assert.Equal(enabled, VelmoraChat.IsInitialized);
        // Without the switch this holds at once and only the flag above counts. With it, the join
        // must come though no test code asked for a connection.
        server.App.WaitForNetwork(() => !enabled || server.Peers.Exists(peer => peer.Heard.Contains(Join)));
    }

    [Fact]
    public void StartsAtTheSameTimeShareOneManager()
    {
        using var server = new ChatServer();

        // Both calls start before either has finished.
        var chats = server.App.Await(Task.WhenAll(TeamChatManager.GetCurrentTeamChatAsync(), TeamChatManager.GetCurrentTeamChatAsync()));

        Assert.Same(Assert.IsType<TeamChatManager>(chats[0]), chats[1]);
        // The close frame follows whatever was sent, so a second join would be in the list.
        server.App.Await(ChatServer.Client.DisconnectAsync());
        Assert.Equal([Join], Assert.Single(server.Peers).Heard);
    }

    [Fact]
    public void NextStartMakesUpForAFailedFirstConnect()
    {
        using var server = new ChatServer { Handshake = Handshake.Refuse };
        // A refused connection still yields a manager, which reports errors when used.
        var offline = Assert.IsType<TeamChatManager>(server.App.Await(TeamChatManager.GetCurrentTeamChatAsync()));
        var events = ChatEvents.Of(offline);
        Assert.Empty(server.App.Await(offline.GetHistoryAsync()));
        server.App.Await(offline.SendTextMessageAsync("hi"));

        server.Handshake = Handshake.Accept;
        Assert.Same(offline, server.OpenTeamChat());
        server.Peer.Send("message_created", ChatServer.Text("1", "hi"));
        server.Deliver();

        // Only the join is heard: the text sent while offline was dropped, not kept for later. The
        // two errors come from the history call and that text.
        Assert.Equal([Join], server.Peer.Heard);
        Assert.Equal(["Connection Error: Not connected to chat", "Connection Error: Not connected to chat", "new 1", "text 1"], events);
    }

    [Fact]
    public void ChannelIsJoinedAgainOnEveryNewConnection()
    {
        using var server = new ChatServer();
        var chat = server.OpenTeamChat();
        List<bool> available = [];
        chat.OnChatAvailableStatusChanged += available.Add;

        server.Peer.Drop();
        server.App.WaitForNetwork(() => available.Contains(true) && server.Peers.Count == 2);
        // The first two reports after the drop are both false; true comes with the new connection.
        Assert.Equal([false, false], available[..2]);
        Assert.True(available[^1]);
        Assert.Equal([Join], server.WaitToHear(1));

        server.App.Await(ChatServer.Client.DisconnectAsync());
        Assert.False(available[^1]);
        Assert.Same(chat, server.OpenTeamChat());
        // The third connection, after the first one and the automatic retry.
        Assert.Equal([Join], server.Peers[2].Heard);
    }

    [Fact]
    public void ManagerOfAFormerTeamFallsSilent()
    {
        using var server = new ChatServer();
        var former = server.OpenTeamChat();
        server.SetTeam(null);
        // No team gives no manager, yet returning to the same team brings back the former one.
        Assert.Null(server.App.Await(TeamChatManager.GetCurrentTeamChatAsync()));
        server.SetTeam("t1");
        Assert.Same(former, server.OpenTeamChat());

        server.SetTeam("t2");
        // The former manager's events are collected before the new chat opens, so anything raised
        // during the switch would be caught.
        var (formerEvents, events) = (ChatEvents.Of(former), ChatEvents.Of(server.OpenTeamChat()));
        // Goes to the old team's channel, which is the default one here.
        server.Peer.Send("message_created", ChatServer.Text("1", "old"));
        server.Peer.Send("message_created", ChatServer.Text("2", "new"), channel: "team_t2");
        server.Deliver();

        // All on one connection: the first join, the return to t1, then the move to t2.
        Assert.Equal([Join, Join, "connect team_t2 {}"], server.WaitToHear(3));
        Assert.Empty(formerEvents);
        Assert.Equal(["new 2", "text 2"], events);

        server.Peer.Drop();
        server.App.WaitForNetwork(() => server.Peers.Count == 2);
        // After a drop only the current team's channel is joined again.
        Assert.Equal(["connect team_t2 {}"], server.WaitToHear(1));
    }
}

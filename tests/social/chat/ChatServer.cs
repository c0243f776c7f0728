/*
 * Hosts the chat endpoint on a fake backend and signs a player in to it, so that tests control
 * both ends of a connection. Each request to the chat path is refused, stalled or accepted
 * according to the current handshake mode, and an accepted one becomes a peer that listens until
 * it closes. Server threads fill the peers and counters while the test thread steps the app and
 * waits for them to change.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;
using VelmoraSocial;

namespace Pebblemoor.Tests;

public enum Handshake
{
    /// <summary>
    /// First, and so the default mode of a new server.
    /// </summary>
    Accept,
    Refuse,
    Stall,
    AcceptAndHangUp,
}

/// <summary>A secure chat server on loopback, and a player of team "t1" who is signed in to its backend.</summary>
public sealed class ChatServer : IDisposable
{
    public const string Channel = "team_t1";

    public const string Path = "/chat_server/api/v1/ws/vq";

    private readonly ConcurrentQueue<ChatPeer> _peers = [];
    private readonly string _socialId;
    private int _stalled;
    private int _abandoned;

    /// <summary>
    /// The team and the chat route are set up before signing in, because a remote switch can start
    /// the chat during the sign-in.
    /// </summary>
    public ChatServer(string socialId = SocialBackend.MyId, object? remote = null)
    {
        _socialId = socialId;
        SetTeam("t1");
        Backend.Route(Path, (_, context) => Serve(context));
        App = Backend.SignIn(remote: remote);
    }

    public static ChatClient Client => Assert.IsType<ChatClient>(VelmoraChat.Client);

    public SocialBackend Backend { get; } = new();

    public TestApp App { get; }

    public Handshake Handshake { get; set; }

    public bool AnswersClose { get; set; } = true;

    public List<ChatPeer> Peers => [.. _peers];

    /// <summary>
    /// The newest connection; throws while there is none.
    /// </summary>
    public ChatPeer Peer => Peers[^1];

    /// <summary>
    /// Filtered by path alone, so refused and stalled handshakes count as well.
    /// </summary>
    public List<SeenRequest> Handshakes =>
        [.. Backend.Server.Requests.Where(request => request.PathAndQuery.StartsWith(Path, StringComparison.Ordinal))];

    /// <summary>How many handshakes were left hanging. A request is listed a moment before its fate is chosen.</summary>
    public int Stalled => _stalled;

    /// <summary>How many stalled handshakes the client has given up.</summary>
    public int Abandoned => _abandoned;

    /// <summary>A message as the server stores it.</summary>
    public static object Message(string id, string kind, object? payload, string sender = "p2", string? name = "Odo") =>
        new { id, sender, sender_name = name, payload_type = kind, payload, created_at = 70, updated_at = 80, deleted_at = (long?)null };

    public static object Text(string id, string text) => Message(id, "text", new { text_message = text });

    /// <summary>
    /// A null id stands for a player without a team.
    /// </summary>
    public void SetTeam(string? teamId) => Backend.Answer("/player", new { social_id = _socialId, team = new { team_id = teamId } });

    public ChatClient Connect()
    {
        // The client can report success before the server has queued its peer, so the count is
        // awaited too. Call this only while disconnected: an open connection yields no new peer
        // and the wait would fail.
        var before = _peers.Count;
        Assert.True(App.Await(VelmoraChat.ConnectAsync()));
        App.WaitForNetwork(() => _peers.Count > before);
        return Client;
    }

    public TeamChatManager OpenTeamChat()
    {
        var chat = Assert.IsType<TeamChatManager>(App.Await(TeamChatManager.GetCurrentTeamChatAsync()));
        // Waits for the first message of the connection, the join. On a connection that has
        // already carried one this holds at once, so a join for another team needs its own wait.
        App.WaitForNetwork(() => !_peers.IsEmpty && Peer.Received.Count > 0);
        return chat;
    }

    /// <summary>Steps until the client has handled all that the server has sent so far.</summary>
    public void Deliver()
    {
        // An unknown type makes the client log it. Messages arrive in order, so once this unique
        // marker is logged, those sent before it have been handled.
        var marker = Guid.NewGuid().ToString();
        Peer.Send(marker, null);
        App.WaitForNetwork(() => HasLogged($"Received unhandled message type: {marker}"));
    }

    /// <summary>Steps until the current connection has carried this many messages.</summary>
    public List<string> WaitToHear(int count)
    {
        // Counts from the start of the connection, the join included.
        App.WaitForNetwork(() => Peer.Received.Count >= count);
        return Peer.Heard;
    }

    public bool HasLogged(string text) => App.Logged.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        // The game side stops before the server it talks to.
        App.Dispose();
        Backend.Dispose();
    }

    private async Task Serve(HttpContext context)
    {
        switch (Handshake)
        {
            case Handshake.Refuse:
                context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return;
            case Handshake.Stall:
                Interlocked.Increment(ref _stalled);
                // Ends when the client aborts the request. Suppressing the cancellation exception
                // lets the next line count it.
                await Task.Delay(Timeout.Infinite, context.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                Interlocked.Increment(ref _abandoned);
                return;
        }

        // Read before the await, since a test may change the mode as soon as the client is
        // connected.
        var hangsUp = Handshake == Handshake.AcceptAndHangUp;
        var peer = new ChatPeer(await context.WebSockets.AcceptWebSocketAsync(), context);
        if (hangsUp)
        {
            // Sent before listening starts, so the close can reach the client right after the
            // handshake.
            peer.Close(WebSocketCloseStatus.EndpointUnavailable);
        }

        _peers.Enqueue(peer);
        // The socket lives only as long as this request, so the handler must not return earlier.
        await peer.Listen(() => AnswersClose);
    }
}

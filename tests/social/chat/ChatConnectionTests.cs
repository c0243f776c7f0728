/*
 * Drives the chat client through its static entry point against a loopback server, and checks how
 * connections open, fail, are retried and close. A test picks how the server treats handshakes,
 * starts an attempt, then steps the app until a condition holds, because game time and client
 * callbacks advance only while the app is stepped. Results are read from both ends: connection
 * state, events and log on the client, handshakes and close frames on the server. The handshake
 * mode has to be set before the attempt it is meant for.
 */
using System.Buffers.Text;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using VelmoraSDK;
using VelmoraSocial;
using WebSocketState = VelmoraSocial.WebSocketState;

namespace Pebblemoor.Tests;

public sealed class ChatConnectionTests
{
    /// <summary>
    /// Has the form in which the peer records a close frame: status name, colon, description.
    /// </summary>
    private const string CloseFrame = "NormalClosure: Client closed connection";

    [Fact]
    public void HandshakeCarriesASignedTokenThatIsNeverLogged()
    {
        // The id holds "&token=", a space and "#", so an unescaped query would break apart or be
        // cut short.
        using var server = new ChatServer(socialId: "a&token=b #1");

        server.Connect();

        var handshake = Assert.Single(server.Handshakes);
        // The id's own "&token=" arrives as "%26token%3D", so the split finds just the real
        // separator and gives two pieces. The Authorization header carries the id unescaped.
        var address = handshake.PathAndQuery.Split("&token=");
        Assert.Equal("/chat_server/api/v1/ws/vq?social_id=a%26token%3Db%20%231", address[0]);
        Assert.Equal("Bearer a&token=b #1", handshake.Headers["Authorization"]);

        // Three base64url parts joined by dots; the pattern has no "=", so padding would fail.
        Assert.Matches(@"^[\w-]+\.[\w-]+\.[\w-]+$", address[1]);
        var parts = address[1].Split('.');
        var decoded = Array.ConvertAll(parts, part => Base64Url.DecodeFromChars(part));
        // The issue time depends on how long the app has been stepped, so it is checked against a
        // 60 second range and then reused in the exact comparison. A missing "iat" becomes 0 and
        // falls out of the range.
        var now = new DateTimeOffset(TestApp.DefaultUtc).ToUnixTimeSeconds();
        var issued = (long?)Newtonsoft.Json.Linq.JObject.Parse(Encoding.UTF8.GetString(decoded[1]))["iat"] ?? 0;
        Assert.InRange(issued, now, now + 60);
        Assert.Equal("""{"alg":"HS256","typ":"JWT"}""", Encoding.UTF8.GetString(decoded[0]));
        // Comparing the whole text also fixes key order and spacing. The lifetime is 31104000
        // seconds, which is 360 days of 86400.
        Assert.Equal(
            $$"""{"sub":"{{VelmoraCore.Required.userId}}","iss":"{{Sdk.GameId}}","iat":{{issued}},"exp":{{issued + 31104000}}}""",
            Encoding.UTF8.GetString(decoded[1]));
        // The signature covers the encoded parts and the dot between them, not the decoded JSON.
        var signed = Encoding.ASCII.GetBytes($"{parts[0]}.{parts[1]}");
        Assert.Equal(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Sdk.Secret), signed), decoded[2]);

        // Proves that the address was logged at all; without it the absence of the secrets below
        // would show nothing.
        Assert.True(server.HasLogged("Connecting to WebSocket: "));
        Assert.All([parts[1], parts[2], Sdk.Secret, server.Backend.Host], secret => Assert.False(server.HasLogged(secret)));
    }

    [Fact]
    public void ConnectingTwiceMakesOneConnection()
    {
        using var server = new ChatServer();

        // Left unawaited, so the second call meets an attempt still in progress and gets false.
        // Once connected, a further call gets true without a new handshake.
        var first = VelmoraChat.ConnectAsync();

        Assert.False(server.App.Await(VelmoraChat.ConnectAsync()));
        Assert.True(server.App.Await(first));
        Assert.True(server.App.Await(VelmoraChat.ConnectAsync()));
        Assert.Single(server.Handshakes);
    }

    [Fact]
    public void PlayerWithoutASocialIdDoesNotConnect()
    {
        using var app = SocialBackend.StartSdk(TempFolder.Create());

        Assert.False(app.Await(VelmoraChat.ConnectAsync()));
        // The chat is set up even so; only the attempt is turned down.
        Assert.True(VelmoraChat.IsInitialized);
        Assert.Contains(app.Logged, entry => entry.Message.Contains("Player social ID is empty for ConnectAsync."));
    }

    [Fact]
    public void DroppedConnectionIsRetriedFiveTimesWithGrowingWaits()
    {
        using var server = new ChatServer();
        server.Connect();
        List<bool> statuses = [];
        List<double> moments = [];
        VelmoraChat.OnConnectionStatusChanged += statuses.Add;
        // Subscribed after the first connect, so the list holds the start times of retries only.
        EngineLog.Logged += entry => moments.AddRange(entry.Message.Contains("Connecting to WebSocket") ? [Time.Now] : []);
        // Set before the drop, so that the first retry is already refused.
        server.Handshake = Handshake.Refuse;

        server.Peer.Drop();
        server.App.WaitForNetwork(() => VelmoraChat.IsAttemptingReconnection);
        var dropped = Time.Now;
        for (var attempt = 1; attempt <= 5; attempt++)
        {
            // The 50 second limit leaves room for the longest expected gap, 45 seconds.
            server.App.WaitUntil(() => moments.Count == attempt, seconds: 50);
            server.App.WaitForNetwork(() => VelmoraChat.ConnectionState == WebSocketState.Closed);
        }

        // Long enough for a sixth attempt to show up if there were one.
        server.App.Wait(120);

        // Pairs each start with the one before it, and the first with the moment of the drop.
        var gaps = moments.Zip(moments.Prepend(dropped), (now, last) => Math.Round(now - last, 1));
        // The gaps are 2, 19, 23, 31 and 45 seconds. The growing part doubles from 2 to 16 and
        // then stops at 30 instead of 32; from the second retry on, 15 is added to it.
        Assert.Equal([2, 15 + 4, 15 + 8, 15 + 16, 15 + 30], gaps);
        // The first connect and five retries; refused handshakes are listed too. The status goes
        // false once, at the drop, and failed retries do not repeat it.
        Assert.Equal(6, server.Handshakes.Count);
        Assert.Equal([false], statuses);
        Assert.False(VelmoraChat.IsAttemptingReconnection);
        Assert.True(server.HasLogged("Max reconnection attempts reached"));
    }

    [Fact]
    public void WaitsStandStillWithTheTimeScale()
    {
        using var server = new ChatServer();
        server.Connect();
        Time.Scale = 0;

        server.Peer.Drop();
        server.App.WaitForNetwork(() => VelmoraChat.IsAttemptingReconnection);
        // The first retry is due 2 seconds after a drop, so 60 seconds would reveal a wait that
        // ignored the time scale.
        server.App.Wait(60);

        Assert.False(server.HasLogged("Attempting ConnectAsync"));
        Time.Scale = 1;
        server.App.WaitForNetwork(() => VelmoraChat.ConnectionState == WebSocketState.Open);
    }

    [Fact]
    public void StalledHandshakeIsAbortedByTheNextAttempt()
    {
        using var server = new ChatServer { Handshake = Handshake.Stall };
        var stalled = VelmoraChat.ConnectAsync();
        // Makes sure the request really hangs at the server before time is moved on.
        server.App.WaitForNetwork(() => server.Stalled == 1);
        server.App.Wait(15);
        Assert.False(server.App.Await(stalled));
        List<string> errors = [];
        // Subscribed after the first attempt has failed, so only an error caused by giving up the
        // old handshake would land here.
        ChatServer.Client.ErrorOccurred += (_, error) => errors.Add(error.Message);

        server.Handshake = Handshake.Accept;
        server.Connect();

        // The server must see the old request aborted. Delivering a marker afterwards gives a late
        // error the chance to surface before the state is checked.
        server.App.WaitForNetwork(() => server.Abandoned == 1);
        server.Deliver();
        Assert.Equal(WebSocketState.Open, VelmoraChat.ConnectionState);
        Assert.Empty(errors);
    }

    [Fact]
    public void ServerThatHangsUpRightAfterTheHandshakeIsRetried()
    {
        using var server = new ChatServer { Handshake = Handshake.AcceptAndHangUp };

        // Holding the game thread lets the close frame arrive before the attempt has ended.
        VelmoraChat.OnConnectionStatusChanged += _ => SpinWait.SpinUntil(() => false, millisecondsTimeout: 200);
        server.App.Await(VelmoraChat.ConnectAsync());
        // The server reads the mode as each request comes in, so this changes only the retry.
        server.Handshake = Handshake.Accept;

        // The connection that was hung up counts as a peer too, so the retry makes the second.
        server.App.WaitForNetwork(() => server.Peers.Count == 2 && VelmoraChat.ConnectionState == WebSocketState.Open);
    }

    [Fact]
    public void ServersCloseIsReportedOnceWithItsStatusAndAnswered()
    {
        using var server = new ChatServer();
        List<string> reasons = [];
        // Subscribed once connected, so the first "open" in the list belongs to the reconnection.
        server.Connect().ConnectionStatusChanged += (_, status) => reasons.Add(status.IsConnected ? "open" : status.Reason);

        server.Peer.Close(WebSocketCloseStatus.PolicyViolation);
        server.App.WaitForNetwork(() => reasons.Contains("open"));

        Assert.Equal(["PolicyViolation", "open"], reasons);
        // The first peer is named by index, since the latest one is now the new connection.
        Assert.Equal(CloseFrame, server.Peers[0].Farewell);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeliberateDisconnectSendsItsCloseFrameAndStaysClosed(bool serverAnswers)
    {
        // With false the server stays silent after the client's close frame, and the client must
        // still end up closed.
        using var server = new ChatServer { AnswersClose = serverAnswers };
        var client = server.Connect();
        List<bool> statuses = [];
        VelmoraChat.OnConnectionStatusChanged += statuses.Add;

        server.App.Await(client.DisconnectAsync());
        // Leaves ample time for a retry, which after a drop would start within 2 seconds.
        server.App.Wait(60);

        Assert.Equal(CloseFrame, server.Peer.Farewell);
        Assert.Equal(WebSocketState.Closed, client.ConnectionState);
        Assert.Equal([false], statuses);
        Assert.False(server.HasLogged("Starting Reconnection Loop."));
    }

    [Fact]
    public void DisposedClientStillSendsItsCloseFrame()
    {
        using var server = new ChatServer();
        var client = server.Connect();

        // Nothing is awaited here: the close frame goes out while the app is stepped below.
        client.Dispose();

        server.App.WaitForNetwork(() => server.Peer.Farewell == CloseFrame && client.ConnectionState == WebSocketState.Closed);
        Assert.False(VelmoraChat.IsAttemptingReconnection);
    }
}

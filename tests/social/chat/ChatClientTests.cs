/*
 * Tests the chat client's sending, acknowledgements, offline queue and handling of incoming
 * frames. Most tests run against a ChatServer, where Connect gives a client, Peer stands for the
 * server's end of the connection, WaitToHear waits for messages to arrive there and Deliver lets
 * the client process what was sent to it. Frames travel in real time while the client's delays
 * follow the app's clock, so some tests set Time.Scale to 0 to keep the two apart. The one failure
 * a server cannot produce, a connection lost in the middle of a send, comes from FlakySocket.
 */
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json;
using VelmoraSocial;
using WebSocketState = VelmoraSocial.WebSocketState;

namespace Pebblemoor.Tests;

public sealed class ChatClientTests
{
    private const string Channel = ChatServer.Channel;

    [Fact]
    public void SendEndsWithTheAcknowledgementOfItsOwnIdAndChannel()
    {
        using var server = new ChatServer();
        var client = server.Connect();

        var first = client.SendMessageAsync(Channel, "new_message", new { body = "hi", left_out = (string?)null }, waitForAck: true);
        var second = client.SendMessageAsync(Channel, "new_message", new { body = "ho" }, waitForAck: true);
        server.WaitToHear(2);
        var sent = server.Peer.Received;
        // Carries the first message's id but another channel. The first send must stay pending, so
        // an acknowledgement has to match in both.
        server.Peer.Acknowledge(sent[0], channel: "team_other");
        server.Peer.Acknowledge(sent[1]);

        Assert.Equal((string?)sent[1]["id"], server.App.Await(second)?.SourceEventId);
        Assert.False(first.IsCompleted);
        // The null property is missing from the payload text, so nulls are left out when a message
        // is written.
        Assert.Matches(
            """^{"id":"[0-9a-f-]{36}","type":"new_message","channel":"team_t1","payload":{"body":"hi"}}$""",
            sent[0].ToString(Formatting.None));
    }

    [Fact]
    public void UnacknowledgedMessageFailsAfterTenSeconds()
    {
        using var server = new ChatServer();
        var client = server.Connect();
        // Holds the clock while the message crosses the network, so that this real delay does not
        // use up any of the ten seconds.
        Time.Scale = 0;
        var sending = client.SendMessageAsync(Channel, "new_message", new { }, waitForAck: true);
        server.WaitToHear(1);
        server.Deliver();
        Time.Scale = 1;

        // The two waits add up to 10.1 seconds and so enclose the limit: still pending at 9.9,
        // failed afterwards.
        server.App.Wait(9.9);
        Assert.False(sending.IsCompleted);
        server.App.Wait(0.2);

        Assert.Equal("Server acknowledgment timed out", Assert.IsType<TimeoutException>(sending.Exception?.InnerException).Message);
    }

    [Fact]
    public void QueuedMessagesLeaveInOrderAndTheFlushRestsWhileOffline()
    {
        using var server = new ChatServer();
        var client = server.Connect();
        server.App.Await(client.DisconnectAsync());
        var numbers = Enumerable.Range(0, 6).ToList();
        // Offline, each send finishes at once with null even though an acknowledgement was asked
        // for, because the message has only been queued.
        Assert.All(numbers, n => Assert.Null(server.App.Await(client.SendMessageAsync(Channel, "note", new { n }, waitForAck: true))));

        // With time held, only the first of the queue leaves before the connection ends again.
        Time.Scale = 0;
        server.Connect();
        server.WaitToHear(1);
        server.App.Await(client.DisconnectAsync());
        Time.Scale = 1;
        // Counts the log entries so that a flush still working without a connection would show up
        // as new ones.
        var lines = server.App.Logged.Count;
        server.App.Wait(5.1);
        Assert.Equal(lines, server.App.Logged.Count);

        server.Connect();
        server.WaitToHear(5);
        // Joins what the successive connections heard: 0 on one and 1 to 5 on the next, with
        // nothing lost, repeated or reordered.
        Assert.Equal(numbers.Select(n => $$"""note team_t1 {"n":{{n}}}"""), server.Peers.SelectMany(peer => peer.Heard));
    }

    [Fact]
    public void QueuedMessageWhoseSendFailsKeepsItsPlaceAndOneThatCannotBeWrittenIsDropped()
    {
        using var app = TestApp.Start();
        var socket = new FlakySocket();
        using var client = new ChatClient(socket);
        List<object> loop = [];
        // A list that contains itself cannot be serialized, so this message can never be written
        // and must not block the ones behind it.
        loop.Add(loop);
        foreach (var payload in new object[] { "first", loop, "second" })
        {
            app.Await(client.SendMessageAsync(Channel, "note", payload));
        }

        // On the first connection "first" fails and the socket closes. The second connection must
        // begin with "first" again, pass over the loop and then send "second".
        socket.FailsNextSend = true;
        app.Await(client.ConnectAsync("wss://localhost", "me"));
        app.Wait(1);
        app.Await(client.ConnectAsync("wss://localhost", "me"));
        app.Wait(1);

        Assert.Equal(["first", "second"], socket.Payloads);
    }

    [Fact]
    public void LongMessagesArriveWholeInBothDirections()
    {
        using var server = new ChatServer();
        var client = server.Connect();
        List<string?> texts = [];
        client.MessageCreated += (_, created) => texts.Add(created.Message.SpecificPayload?.TextMessage);
        // Each repeat is 2 + 3 + 4 = 9 bytes in UTF-8, so the text alone takes 81,000 bytes and
        // has characters of several widths to break apart.
        var text = string.Concat(Enumerable.Repeat("É車🚗", 9000));
        var bytes = Encoding.UTF8.GetBytes(
            JsonConvert.SerializeObject(new { type = "message_created", channel = Channel, payload = ChatServer.Text("1", text) }));
        // 0x89 is the second byte of "É" (C3 89), so cutting here splits a character. The parts
        // must be joined before they are decoded.
        var insideACharacter = Array.IndexOf(bytes, (byte)0x89);

        server.Peer.SendFrame(bytes);
        server.Peer.SendFrame(bytes[..insideACharacter], WebSocketMessageType.Binary, isLast: false);
        server.Peer.SendFrame(bytes[insideACharacter..], WebSocketMessageType.Binary);
        server.Deliver();
        // Eight long sends start together; each must arrive whole, in the order of the calls and
        // not mixed with another.
        server.App.Await(Task.WhenAll(Enumerable.Range(0, 8).Select(n => client.SendMessageAsync(Channel, "note", $"{n}{text}"))));
        server.WaitToHear(8);

        Assert.Equal([text, text], texts);
        Assert.Equal(Enumerable.Range(0, 8).Select(n => $"{n}{text}"), server.Peer.Received.Select(sent => (string?)sent["payload"]));
    }

    [Fact]
    public void MalformedAndUnknownFramesAreSurvived()
    {
        using var server = new ChatServer();
        var client = server.Connect();
        List<string?> events = [];
        client.ErrorOccurred += (_, error) => events.Add(error.Title);
        client.MessageCreated += (_, created) => events.Add(created.Message.SpecificPayload?.TextMessage);
        // An exception from a subscriber must be logged and not stop the frames that come after
        // it.
        client.MessageDeleted += (_, _) => throw new InvalidOperationException("A faulty subscriber");
        (string Frame, string Log)[] junk =
        [
            ("", "Received empty message"),
            (new string('x', 60), $"Received non-JSON message: {new string('x', 47)}..."),
            ("{broken}", "JSON Deserialization Error - "),
            ("""{"type":"acked","channel":"c","payload":[1]}""", "JSON Deserialization Error - "),
            ("{}", "Received message with missing type"),
            ("""{"type":"acked"}""", "Received message with missing channel"),
            ("""{"type":"Typing","channel":"c"}""", "Received unhandled message type: Typing"),
            ("""{"type":"message_created","channel":"c","payload":null}""", "Received: "),
            ("""{"type":"message_created","channel":"c","payload":{"version":"x"}}""", "Error processing message of type message_created"),
            ("""{"type":"message_deleted","channel":"c","payload":{}}""", "message_deleted: A faulty subscriber"),
        ];

        // Each junk frame is paired with the log text it must cause. The 60-character one is cut
        // to 47 characters and three dots, 50 in all.
        Array.ForEach(junk, item => server.Peer.SendText(item.Frame));
        // 0x89 is the header byte of a WebSocket ping, here followed by a length of 0 and sent as
        // ordinary content.
        server.Peer.SendFrame([0x89, 0], WebSocketMessageType.Binary);
        server.Peer.SendFrame([0xFF, 0xFE], WebSocketMessageType.Binary);
        // Sent last to show that the client still works. The type matches despite its capitals,
        // and text that looks like a date must arrive unchanged.
        server.Peer.Send("Message_Created", ChatServer.Text("1", "2030-01-02T03:04:05+02:00"));
        server.Deliver();

        Assert.All(junk, item => Assert.True(server.HasLogged(item.Log), item.Log));
        Assert.True(server.HasLogged("Received ping frame (unexpected)"));
        Assert.Equal(["Message Parse Error", "Message Parse Error", "2030-01-02T03:04:05+02:00"], events);
        // A single handshake means that none of the frames made the client drop the connection and
        // connect again.
        Assert.Single(server.Handshakes);
    }

    /// <summary>A transport that can lose its connection in the very middle of a send, which no server can be made to do.</summary>
    private sealed class FlakySocket : IWebSocketClient
    {
        public event Action? OnOpen;

        public event Action<string>? OnClose;

        /// <summary>
        /// The interface requires this event, but the class does not raise it, so subscribers are
        /// not kept.
        /// </summary>
        public event Action<string>? OnError { add { } remove { } }

        public event Action<byte[]>? OnMessage { add { } remove { } }

        public WebSocketState State { get; private set; } = WebSocketState.Closed;

        public bool FailsNextSend { get; set; }

        public List<string?> Payloads { get; } = [];

        public Task ConnectAsync(string url, Dictionary<string, string>? headers)
        {
            State = WebSocketState.Open;
            OnOpen?.Invoke();
            return Task.CompletedTask;
        }

        public Task CloseAsync()
        {
            State = WebSocketState.Closed;
            OnClose?.Invoke("Lost");
            return Task.CompletedTask;
        }

        public async Task SendTextAsync(string data)
        {
            // The flag is cleared first, so only one send fails. Closing before throwing lets the
            // client see OnClose while its send is still pending.
            if (FailsNextSend)
            {
                FailsNextSend = false;
                await CloseAsync();
                throw new IOException("Broken pipe");
            }

            // Only a send that gets through is recorded, so the failed attempt at "first" leaves
            // no trace here.
            Payloads.Add((string?)JsonConvert.DeserializeObject<OutgoingEnvelope>(data)?.Payload);
        }
    }
}

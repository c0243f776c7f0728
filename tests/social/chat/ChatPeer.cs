/*
 * Plays the server in one WebSocket conversation: a listening loop stores what the client sends,
 * while tests send envelopes, raw frames, acknowledgements or a close from their own thread. The
 * loop runs until the client's close frame comes, records it, and then answers or stays silent.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

/// <summary>The server's end of one chat connection.</summary>
public sealed class ChatPeer(WebSocket socket, HttpContext context)
{
    /// <summary>
    /// Filled by the listening loop and read by the test thread, hence a concurrent queue and
    /// copies for readers.
    /// </summary>
    private readonly ConcurrentQueue<JObject> _received = [];

    public List<JObject> Received => [.. _received];

    /// <summary>Each envelope as its type, channel and payload.</summary>
    public List<string> Heard =>
        Received.ConvertAll(sent => $"{sent["type"]} {sent["channel"]} {sent["payload"]?.ToString(Formatting.None)}");

    /// <summary>Whether each message is acknowledged as soon as it has come.</summary>
    public bool AcknowledgesAll { get; init; }

    /// <summary>What the client's close frame said, once there has been one.</summary>
    public string? Farewell { get; private set; }

    /// <summary>
    /// Each envelope carries an extra key, so a client that rejected unknown keys would fail.
    /// </summary>
    public void Send(string type, object? payload, string channel = ChatServer.Channel) =>
        SendText(JsonConvert.SerializeObject(new { type, channel, payload, unknown_key = 1 }));

    public void SendText(string text) => SendFrame(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Blocks until the frame is sent. Task.Run keeps the send off the caller's synchronization
    /// context, which the wait would otherwise deadlock.
    /// </summary>
    public void SendFrame(byte[] bytes, WebSocketMessageType type = WebSocketMessageType.Text, bool isLast = true) =>
        Task.Run(() => socket.SendAsync(bytes, type, isLast, CancellationToken.None)).Wait();

    /// <summary>
    /// Echoes the envelope's id, which ties the acknowledgement to one send.
    /// </summary>
    public void Acknowledge(JObject envelope, string channel = ChatServer.Channel) =>
        Send("acked", new { source_event_id = envelope["id"] }, channel);

    public void Close(WebSocketCloseStatus status) => Task.Run(() => socket.CloseOutputAsync(status, "", CancellationToken.None)).Wait();

    /// <summary>
    /// Cuts the connection without a close frame, so no farewell is recorded.
    /// </summary>
    public void Drop() => context.Abort();

    public async Task Listen(Func<bool> answersClose)
    {
        // One message, with all its frames together, has to fit into this 1 MiB.
        var buffer = new byte[1 << 20];
        var length = 0;
        while (await socket.ReceiveAsync(buffer.AsMemory(length), default) is { MessageType: not WebSocketMessageType.Close } frame)
        {
            // Frames are appended until the last one, so a split message is parsed once and whole.
            length += frame.Count;
            if (frame.EndOfMessage)
            {
                var envelope = JObject.Parse(Encoding.UTF8.GetString(buffer, 0, length));
                _received.Enqueue(envelope);
                length = 0;
                if (AcknowledgesAll)
                {
                    Acknowledge(envelope, (string?)envelope["channel"] ?? "");
                }
            }
        }

        Farewell = $"{socket.CloseStatus}: {socket.CloseStatusDescription}";
        // Asked only now, so a test can change the answer while connected. The silent branch holds
        // the connection open until the client drops it.
        await (answersClose()
            ? socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None)
            : Task.Delay(Timeout.Infinite, context.RequestAborted));
    }
}

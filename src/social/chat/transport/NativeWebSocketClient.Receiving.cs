/*
 * Reads frames from an open socket, joins them into whole messages and raises OnMessage.
 * StartReceiving starts one loop per connection; ReceiveFrameAsync answers null to go on or a
 * reason to stop, and Collect gathers the bytes in _messageBuffer. However the loop ends, it hands
 * over to HandleCloseAsync. CloseAsync uses _receiving to wait for the loop and _receiveCts to cut
 * it short.
 */
using System.Net.WebSockets;
using SocketState = System.Net.WebSockets.WebSocketState;

namespace VelmoraSocial;

public sealed partial class NativeWebSocketClient
{
    /// <summary>
    /// Limits one read, not a message: 20,000 bytes take at least three reads and are joined in
    /// Collect.
    /// </summary>
    private const int ReceiveBufferSize = 8192;
    private const byte PingFrameStart = 0x89;
    private const string LoopEndedReason = "Receive loop ended";

    private readonly List<byte> _messageBuffer = [];

    /// <summary>Cancelling a receive aborts the socket, so this is cancelled only once there is nothing more to send.</summary>
    private CancellationTokenSource? _receiveCts;
    private Task _receiving = Task.CompletedTask;

    private void StartReceiving(ClientWebSocket socket)
    {
        // A new source for each connection also serves as its identity, which CloseAsync compares
        // before it cancels.
        _receiveCts = new CancellationTokenSource();
        _receiving = ReceiveLoopAsync(socket, _receiveCts.Token);
        _receiving.Forget();
    }

    private async Task ReceiveLoopAsync(ClientWebSocket socket, CancellationToken token)
    {
        var buffer = new byte[ReceiveBufferSize];
        // Half a message left by a broken connection would otherwise become the start of the next
        // connection's first one.
        _messageBuffer.Clear();
        string? closeReason = null;
        try
        {
            // After our own close frame the loop goes on, to read the server's.
            while (closeReason is null && socket.State is SocketState.Open or SocketState.CloseSent)
            {
                closeReason = await ReceiveFrameAsync(socket, buffer, token);
            }
        }
        catch (OperationCanceledException)
        {
            Log.Info("Receive operation cancelled");
        }
        catch (Exception exception)
        {
            Log.Error($"Error in receive loop: {exception.Message}");
            OnError?.Invoke($"Receive Error: {exception.Message}");
        }
        finally
        {
            // Placed in finally so that a cancellation or an error reports the end too. The
            // fallback covers a loop that stopped without a reason, such as when the socket's
            // state changed.
            await HandleCloseAsync(socket, closeReason ?? LoopEndedReason);
        }
    }

    /// <summary>Answers why the connection is over, or null while it lasts.</summary>
    private async Task<string?> ReceiveFrameAsync(ClientWebSocket socket, byte[] buffer, CancellationToken token)
    {
        WebSocketReceiveResult frame;
        try
        {
            frame = await socket.ReceiveAsync(buffer, token);
        }
        catch (Exception) when (token.IsCancellationRequested)
        {
            // A cancelled receive can surface as different exception types, so the filter asks the
            // token, and a deliberate stop is not logged as an error.
            return LoopEndedReason;
        }
        catch (WebSocketException exception)
        {
            var reason = $"WebSocket error: {exception.Message}";
            Log.Info(reason);
            return reason;
        }
        catch (Exception exception)
        {
            Log.Error($"Error during receive: {exception.Message}");
            return $"Error: {exception.Message}";
        }

        if (frame.MessageType == WebSocketMessageType.Close)
        {
            Log.Info($"Received close frame: {frame.CloseStatus}");
            // The answer to our own close gives the neutral reason. Otherwise the status is the
            // reason, such as "NormalClosure", with the fixed text when the frame has none.
            return State == WebSocketState.Closing ? LoopEndedReason : frame.CloseStatus?.ToString() ?? "Connection closed by server";
        }

        // Late data from a replaced socket is dropped, because it would mix with the current
        // connection's bytes in the shared buffer.
        if (socket == _webSocket)
        {
            Collect(frame, buffer.AsSpan(0, frame.Count));
        }

        return null;
    }

    private void Collect(WebSocketReceiveResult frame, ReadOnlySpan<byte> bytes)
    {
        // In the middle of a message the same byte is the tail of an ordinary character.
        if (frame.MessageType == WebSocketMessageType.Binary && _messageBuffer.Count == 0 && bytes is [PingFrameStart, ..])
        {
            Log.Info("Received ping frame (unexpected)");
            return;
        }

        // Reads of 8192, 8192 and 3616 bytes, with EndOfMessage only on the last, raise OnMessage
        // once with 20,000 bytes.
        _messageBuffer.AddRange(bytes);
        if (!frame.EndOfMessage)
        {
            return;
        }

        // Copied out and cleared before the handler runs, so the handler owns its array and an
        // exception in it leaves no old bytes behind.
        byte[] message = [.. _messageBuffer];
        _messageBuffer.Clear();
        try
        {
            OnMessage?.Invoke(message);
        }
        catch (Exception exception)
        {
            Log.Error($"Error in OnMessage handler: {exception.Message}");
        }
    }
}

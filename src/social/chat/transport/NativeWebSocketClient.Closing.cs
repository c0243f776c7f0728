/*
 * Ends a connection, whether the player's side closes it, the server does, or the client is
 * disposed. CloseAsync sends a close frame and waits for the receive loop to read the server's
 * answer; the loop then calls HandleCloseAsync, which enters Closed and raises OnClose. If the
 * answer is late, CloseAsync cancels the loop and waits for it before releasing the socket. The
 * _webSocket field marks the current connection, and code that holds another socket leaves the
 * shared state alone.
 */
using System.Net.WebSockets;
using SocketState = System.Net.WebSockets.WebSocketState;

namespace VelmoraSocial;

public sealed partial class NativeWebSocketClient
{
    private const double CloseTimeoutSeconds = 5;

    public async Task CloseAsync()
    {
        // Without a live socket there is nobody to exchange frames with, so only the state
        // changes.
        if (_webSocket is not { State: not SocketState.Closed } socket)
        {
            TryEnter(WebSocketState.Closed);
            return;
        }

        // A call made while another close is under way ends here, so the close frame isn't sent
        // twice.
        if (!TryEnter(WebSocketState.Closing, unless: [WebSocketState.Closed, WebSocketState.Closing]))
        {
            return;
        }

        Log.Info("Closing WebSocket...");
        var receiveCts = _receiveCts;
        try
        {
            // A socket still in its handshake skips the exchange and is aborted by Release below.
            if (socket.State == SocketState.Open && !await ExchangeCloseFramesAsync(socket).EndsWithin(CloseTimeoutSeconds))
            {
                throw new TimeoutException("The server did not answer the close frame.");
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Close error: {exception.Message}");
            OnError?.Invoke($"Close Error: {exception.Message}");
        }
        finally
        {
            // The receive loop reports the end of the connection, so it has to finish while its socket is still current.
            var receiving = _receiving;
            // The sources differ once Dispose has cleared the field or a new connection has begun;
            // the loop in _receiving is then not this call's to cancel.
            if (receiveCts is not null && receiveCts == _receiveCts && !receiving.IsCompleted)
            {
                receiveCts.Cancel();
                await receiving;
            }

            // A connection opened in the meantime, for example from an OnClose handler, keeps its
            // state and its socket.
            if (socket == _webSocket || _webSocket is null)
            {
                TryEnter(WebSocketState.Closed);
                _webSocket = null;
            }

            Release(socket);
            Log.Info("CloseAsync finished");
        }
    }

    public void Dispose()
    {
        Log.Info("Dispose called");
        // The fields are cleared before the cancel, so the loop that it ends finds its socket no
        // longer current and raises no OnClose.
        var (socket, receiveCts) = (_webSocket, _receiveCts);
        (_webSocket, _receiveCts) = (null, null);

        // A close that is under way still has its frame to send, and releases the socket itself.
        if (State == WebSocketState.Closing)
        {
            return;
        }

        try
        {
            receiveCts?.Cancel();
            receiveCts?.Dispose();
            Release(socket);
        }
        catch (Exception exception)
        {
            Log.Error($"Error in Dispose: {exception.Message}");
        }
    }

    /// <summary>Disposing alone would leave a handshake running.</summary>
    private static void Release(ClientWebSocket? socket)
    {
        socket?.Abort();
        socket?.Dispose();
    }

    private async Task ExchangeCloseFramesAsync(ClientWebSocket socket)
    {
        await SendCloseFrameAsync(socket);
        // Has no limit of its own; CloseAsync bounds the wait with CloseTimeoutSeconds.
        await _receiving;
    }

    /// <summary>
    /// CloseOutputAsync only sends the frame. The socket's CloseAsync would also read, and the
    /// receive loop has to stay the one reader.
    /// </summary>
    private Task SendCloseFrameAsync(ClientWebSocket socket) =>
        SendInTurn(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "Client closed connection", CancellationToken.None));

    /// <summary>The one path that raises <see cref="OnClose"/>.</summary>
    private async Task HandleCloseAsync(ClientWebSocket socket, string reason)
    {
        // Entering Closed before the event lets only the first report through, so a connection
        // raises OnClose at most once.
        if (socket != _webSocket || !TryEnter(WebSocketState.Closed, unless: WebSocketState.Closed))
        {
            return;
        }

        Log.Info($"Handling connection close: {reason}");
        try
        {
            OnClose?.Invoke(reason);
        }
        catch (Exception exception)
        {
            Log.Error($"Error in OnClose handler: {exception.Message}");
        }

        try
        {
            // After a close frame from the server the socket is in CloseReceived and still owes an
            // answer. After our own close it is past these states, and no second frame goes out.
            if (socket.State is SocketState.Open or SocketState.CloseReceived)
            {
                await SendCloseFrameAsync(socket);
            }
        }
        catch (Exception exception)
        {
            Log.Info($"Non-critical error closing WebSocket: {exception.Message}");
        }
    }
}

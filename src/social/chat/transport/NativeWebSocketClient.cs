/*
 * Opens a web socket, sends text over it and reports what happens through events. ConnectAsync
 * claims the Connecting state, swaps in a new socket, dials, then raises OnOpen and starts
 * receiving. SendTextAsync needs that socket to be open and queues behind any send still running.
 * The state is guarded by a lock, and the current socket serves as a token: after an await, a step
 * compares its own socket with the field before it changes the state or raises an event.
 */
using System.Net.WebSockets;
using System.Text;
using SocketState = System.Net.WebSockets.WebSocketState;

namespace VelmoraSocial;

/// <summary>The chat's transport, on a fresh <see cref="ClientWebSocket"/> for every connection.</summary>
/// <remarks>
/// A step that ends late may find its socket replaced. So each works on the socket that it began with, and
/// touches the state only while that one is still current.
/// </remarks>
public sealed partial class NativeWebSocketClient : IWebSocketClient, IDisposable
{
    /// <summary>
    /// Used for both the receive and the send buffer: 65536 bytes is 64 KiB each.
    /// </summary>
    private const int SocketBufferBytes = 65536;

    private static readonly TaggedLog Log = new("NativeWebSocketClient");

    private readonly Lock _stateLock = new();
    /// <summary>
    /// One permit, so a second send waits until the first has released it.
    /// </summary>
    private readonly SemaphoreSlim _sendTurn = new(1, 1);
    private ClientWebSocket? _webSocket = new();
    /// <summary>
    /// This is the library's own enum; the framework's enum of the same name is reached through the
    /// SocketState alias.
    /// </summary>
    private WebSocketState _state = WebSocketState.Closed;

    public event Action? OnOpen;

    public event Action<string>? OnClose;

    public event Action<string>? OnError;

    public event Action<byte[]>? OnMessage;

    public WebSocketState State
    {
        get
        {
            lock (_stateLock)
            {
                return _state;
            }
        }
    }

    /// <summary>
    /// A call made while Open or Connecting returns quietly, with no event. A failed connection is
    /// caught here and reported through OnError, so awaiting this task does not tell success from
    /// failure.
    /// </summary>
    public async Task ConnectAsync(string url, Dictionary<string, string>? headers)
    {
        Log.Info($"ConnectAsync called with URL: {LogText.OfUrl(url)}");
        if (!TryEnter(WebSocketState.Connecting, unless: [WebSocketState.Open, WebSocketState.Connecting]))
        {
            return;
        }

        var socket = ReplaceSocket();
        try
        {
            socket.Options.SetBuffer(SocketBufferBytes, SocketBufferBytes);
            foreach (var (name, value) in headers ?? [])
            {
                socket.Options.SetRequestHeader(name, value);
            }

            await socket.ConnectAsync(new Uri(url), Http.Invoker, CancellationToken.None);
            // Another connection may have replaced the socket during the await; then this one must
            // neither set the state nor raise OnOpen.
            if (socket == _webSocket)
            {
                TryEnter(WebSocketState.Open);
                OnOpen?.Invoke();
                StartReceiving(socket);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Connection failed: {exception.Message}");
            if (socket == _webSocket)
            {
                TryEnter(WebSocketState.Closed);
                OnError?.Invoke($"Connection Failed: {exception.Message}");
            }
        }
    }

    public async Task SendTextAsync(string data)
    {
        // Asks the socket itself rather than the tracked state, and keeps it in a local so that a
        // replacement midway can't redirect this send. The refusal below is thrown without raising
        // OnError.
        if (_webSocket is not { State: SocketState.Open } socket)
        {
            throw new InvalidOperationException($"WebSocket is not open. State: {_webSocket?.State.ToString() ?? "null"}");
        }

        try
        {
            var bytes = Encoding.UTF8.GetBytes(data);
            await SendInTurn(() => socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None));
        }
        catch (Exception exception)
        {
            Log.Error($"Send error: {exception.Message}");
            // A failure on a replaced socket raises no event, but the caller still gets the
            // exception from the rethrow.
            if (socket == _webSocket)
            {
                OnError?.Invoke($"Send Error: {exception.Message}");
            }

            throw;
        }
    }

    /// <summary>A socket takes one send at a time.</summary>
    private async Task SendInTurn(Func<Task> send)
    {
        // Waits outside the try, so that the finally releases only a turn that was really taken.
        await _sendTurn.WaitAsync();
        try
        {
            await send();
        }
        finally
        {
            _sendTurn.Release();
        }
    }

    private ClientWebSocket ReplaceSocket()
    {
        var old = _webSocket;
        // The field changes before the old socket is released, so a step that wakes up because of
        // the release already finds itself outdated.
        var socket = _webSocket = new ClientWebSocket();
        try
        {
            Release(old);
        }
        catch (Exception exception)
        {
            Log.Info($"Non-critical error disposing old WebSocket: {exception.Message}");
        }

        return socket;
    }

    /// <summary>Tests and sets the state in one hold of the lock, so that two paths never both go on.</summary>
    private bool TryEnter(WebSocketState next, params ReadOnlySpan<WebSocketState> unless)
    {
        lock (_stateLock)
        {
            if (unless.Contains(_state))
            {
                return false;
            }

            _state = next;
            return true;
        }
    }
}

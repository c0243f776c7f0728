/*
 * Drives one IWebSocketClient and turns its callbacks into typed events. ConnectAsync and
 * DisconnectAsync act on the socket, and the result comes back through the handlers hooked up in
 * the constructor: an open socket raises ConnectionStatusChanged and then sends the queued
 * messages, while a close or an error raises it with false. Status and error events go through
 * RaiseGuarded, so a subscriber that throws doesn't break the socket's callback. VelmoraChat reads
 * IsDisconnectRequested to tell a wanted close from a lost connection.
 */
namespace VelmoraSocial;

/// <summary>Speaks the chat protocol over a transport: envelopes and acknowledgements out, typed events in.</summary>
public sealed partial class ChatClient : IDisposable
{
    private static readonly TaggedLog Log = new("ChatClient");

    private readonly IWebSocketClient _webSocketClient;
    /// <summary>
    /// Null members are left out when writing and skipped when reading, so a property keeps its
    /// initial value instead of becoming null.
    /// </summary>
    private readonly JsonSerializerSettings _jsonSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,

        // Or a player's text that looks like a date would be rewritten.
        DateParseHandling = DateParseHandling.None,
    };

    private bool _disposed;

    public ChatClient(IWebSocketClient webSocketClient)
    {
        ArgumentNullException.ThrowIfNull(webSocketClient);
        _webSocketClient = webSocketClient;
        _webSocketClient.OnOpen += HandleWebSocketOpen;
        _webSocketClient.OnClose += HandleWebSocketClose;
        _webSocketClient.OnError += HandleWebSocketError;
        _webSocketClient.OnMessage += HandleWebSocketMessage;
    }

    public event EventHandler<ConnectionStatusEventArgs>? ConnectionStatusChanged;

    public event EventHandler<ErrorEventArgs>? ErrorOccurred;

    public event EventHandler<MessageCreatedEventArgs>? MessageCreated;

    public event EventHandler<MessageUpdatedEventArgs>? MessageUpdated;

    public event EventHandler<MessageDeletedEventArgs>? MessageDeleted;

    public event EventHandler<HistoryReceivedEventArgs>? HistoryReceived;

    public event EventHandler<MessageAcknowledgedEventArgs>? MessageAcknowledged;

    public event EventHandler<RequestDeniedEventArgs>? RequestDenied;

    public WebSocketState ConnectionState => _webSocketClient.State;

    /// <summary>From a deliberate disconnect to the next connect: the connection was ended, not lost.</summary>
    internal bool IsDisconnectRequested { get; private set; }

    public async Task ConnectAsync(string url, string authToken)
    {
        Require(url, nameof(url));
        Require(authToken, nameof(authToken));
        Log.Info($"ConnectAsync called with URL: {LogText.OfUrl(url)}");
        // An open socket is left alone and no status event is raised, so a caller that waits for
        // one must check the state first.
        if (ConnectionState == WebSocketState.Open)
        {
            Log.Info("Already connected.");
            return;
        }

        // Cleared before the attempt, so that a close from here on counts as a loss again.
        IsDisconnectRequested = false;
        try
        {
            await _webSocketClient.ConnectAsync(url, new() { ["Authorization"] = $"Bearer {authToken}" });
        }
        catch (Exception exception)
        {
            Log.Error($"Connection failed: {exception.Message}");
            NotifyError("Connection Failed", exception.Message);
            NotifyConnectionStatusChanged(false, "Connection Exception");
            throw;
        }
    }

    public async Task DisconnectAsync()
    {
        if (ConnectionState is WebSocketState.Closed or WebSocketState.Closing)
        {
            return;
        }

        // Set before the close, because the socket may report it while CloseAsync still runs, and
        // HandleChatClientConnectionStatusChanged would then start to reconnect.
        IsDisconnectRequested = true;
        try
        {
            await _webSocketClient.CloseAsync();
        }
        catch (Exception exception)
        {
            // Unlike a failed connect, a failed close isn't rethrown; the caller learns of it only
            // through the events.
            Log.Error($"Disconnection error - {exception.Message}");
            NotifyError("Disconnection Error", exception.Message);
            NotifyConnectionStatusChanged(false, "Disconnection Exception");
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        // Unhooked before the close below, so that closing raises no status event on a disposed
        // client.
        _webSocketClient.OnOpen -= HandleWebSocketOpen;
        _webSocketClient.OnClose -= HandleWebSocketClose;
        _webSocketClient.OnError -= HandleWebSocketError;
        _webSocketClient.OnMessage -= HandleWebSocketMessage;
        if (ConnectionState is WebSocketState.Open or WebSocketState.Connecting)
        {
            _webSocketClient.CloseAsync().Forget();
        }

        (_webSocketClient as IDisposable)?.Dispose();
        _pendingMessages.Clear();
    }

    private static void Require(string? text, string name)
    {
        // Empty text counts as missing and gives the same exception as null.
        if (string.IsNullOrEmpty(text))
        {
            throw new ArgumentNullException(name);
        }
    }

    private void HandleWebSocketOpen()
    {
        // Subscribers join their channels here, ahead of the queued messages for those channels.
        NotifyConnectionStatusChanged(true, "");
        ProcessPendingMessagesAsync().Forget();
    }

    private void HandleWebSocketClose(string reason) => NotifyConnectionStatusChanged(false, reason);

    private void HandleWebSocketError(string message)
    {
        NotifyError("WebSocket Error", message);
        // A socket that is already closed or closing gets only the error event here;
        // HandleWebSocketClose reports its status, so that the loss isn't told twice.
        if (ConnectionState is not (WebSocketState.Closed or WebSocketState.Closing))
        {
            NotifyConnectionStatusChanged(false, "WebSocket Error Occurred");
        }
    }

    private void NotifyConnectionStatusChanged(bool isConnected, string reason) => RaiseGuarded(
        ConnectionStatusChanged, new() { IsConnected = isConnected, Reason = reason }, "Error in ConnectionStatusChanged handler: ");

    private void NotifyError(string title, string message) =>
        RaiseGuarded(ErrorOccurred, new() { Title = title, Message = message }, "Error in ErrorOccurred handler: ");

    private void RaiseGuarded<TArgs>(EventHandler<TArgs>? handlers, TArgs args, string failurePrefix)
    {
        try
        {
            // The handlers share one try: the first that throws ends the round for those after it,
            // and the caller goes on. HandleWebSocketOpen relies on this to reach its queue.
            handlers?.Invoke(this, args);
        }
        catch (Exception exception)
        {
            Log.Error(failurePrefix + exception.Message);
        }
    }
}

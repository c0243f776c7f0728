/*
 * Holds the one chat client and its socket for the whole application, with the state that
 * connecting and reconnecting share. InitializeWebSocket builds both and hooks up the handlers,
 * CleanupResources undoes a set-up that failed, and ConnectAsync calls the former when nothing is
 * set up yet. After that, status events from the client decide whether a retry loop starts.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmoraSocial;

/// <summary>Owns the application's one chat connection: it signs in, and comes back when the connection is lost.</summary>
public static partial class VelmoraChat
{
    private static readonly TaggedLog Log = new("VelmoraChat");

    private static ChatClient? _chatClientInstance;
    private static IWebSocketClient? _nativeClientInstance;
    private static bool _isInitialized;

    public static event Action<bool>? OnConnectionStatusChanged;

    /// <summary>Null until the first <see cref="ConnectAsync"/>; then the same for the rest of the run.</summary>
    public static ChatClient? Client => _chatClientInstance;

    public static WebSocketState ConnectionState => Client?.ConnectionState ?? WebSocketState.Closed;

    /// <summary>
    /// The attribute lets callers use Client without a null check after a true answer; it holds
    /// because InitializeWebSocket sets the flag only once the client exists, and CleanupResources
    /// clears both.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Client))]
    public static bool IsInitialized => _isInitialized;

    /// <summary>Not connected, and nothing is being done about it.</summary>
    internal static bool IsIdle => !IsOpenOrConnecting && !_isAttemptingReconnection;

    /// <summary>
    /// Asks _isConnecting and not the socket's Connecting state: a handshake that timed out can
    /// leave the socket in that state, and it mustn't hold back the next retry.
    /// </summary>
    private static bool IsOpenOrConnecting => ConnectionState == WebSocketState.Open || _isConnecting;

    private static void InitializeWebSocket()
    {
        Log.Info("Initialize called");
        if (_isInitialized || _isConnecting || _isAttemptingReconnection)
        {
            Log.Info(_isInitialized ? "Already initialized" : "Initialization, connection, or reconnection already in progress");
            return;
        }

        try
        {
            Log.Info("Creating WebSocket client instance...");
            _nativeClientInstance = new NativeWebSocketClient();
            _nativeClientInstance.OnError += message => Log.Error($"Native WebSocket error: {message}");

            Log.Info("Creating ChatClient instance...");
            _chatClientInstance = new ChatClient(_nativeClientInstance);
            _chatClientInstance.ConnectionStatusChanged += HandleChatClientConnectionStatusChanged;
            _chatClientInstance.ErrorOccurred += HandleChatClientError;
            _isInitialized = true;
            Log.Info("Initialized successfully");
        }
        catch (Exception exception)
        {
            Log.Error($"Initialization failed: {exception.Message}");
            CleanupResources();
        }
    }

    private static void CleanupResources()
    {
        Log.Info("Cleaning up resources");
        // The field is still null when the constructor threw. Removing a handler that was never
        // added does nothing, so a half-finished set-up can be undone as well.
        if (_chatClientInstance is { } client)
        {
            client.ConnectionStatusChanged -= HandleChatClientConnectionStatusChanged;
            client.ErrorOccurred -= HandleChatClientError;
            client.Dispose();
        }

        _chatClientInstance = null;
        _nativeClientInstance = null;
        _isInitialized = false;
    }

    private static void HandleChatClientError(object? sender, ErrorEventArgs args) =>
        Log.Error($"ChatClient Error: {args.Title} - {args.Message}. Current State: {ConnectionState}");
}

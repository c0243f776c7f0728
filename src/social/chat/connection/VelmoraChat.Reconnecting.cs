/*
 * Brings a lost connection back with up to five attempts and growing waits.
 * HandleChatClientConnectionStatusChanged starts the loop on a loss that nobody asked for, and
 * ends it through ResetReconnection once a connection opens. StartReconnectionLoopAsync looks
 * after the flag and the token, while RetryAsync waits and calls ConnectAsync. Each loop keeps its
 * own token, since a newer loop may replace the shared fields while it awaits.
 */
namespace VelmoraSocial;

public static partial class VelmoraChat
{
    private const int MaxReconnectionAttempts = 5;
    private const int ReconnectionBaseDelayMs = 1000;
    private const int ReconnectionMaxDelayMs = 30000;

    private static bool _isAttemptingReconnection;
    private static int _reconnectionAttempts;
    private static CancellationTokenSource? _reconnectionCts;

    public static bool IsAttemptingReconnection => _isAttemptingReconnection;

    private static void HandleChatClientConnectionStatusChanged(object? sender, ConnectionStatusEventArgs args)
    {
        Log.Info($"Connection status changed. Connected: {args.IsConnected}, reason: {args.Reason}, state: {ConnectionState}");
        // Listeners run before the flags below change, so on a fresh loss IsAttemptingReconnection
        // is still false for them.
        OnConnectionStatusChanged?.Invoke(args.IsConnected);
        if (args.IsConnected)
        {
            // The attempt is over now: a server that hangs up at once has dropped a connection, and is retried.
            _isConnecting = false;
            ResetReconnection();
            Log.Info("Connection established. Reconnection process reset.");
        }
        else if (Client is { IsDisconnectRequested: false } && !_isConnecting && !_isAttemptingReconnection)
        {
            Log.Info("Connection lost. Initiating reconnection process due to ChatClient status change.");
            // A failed attempt doesn't come here: its caller, or the loop already running, gets
            // the false that ConnectAsync returns.
            StartReconnectionLoopAsync().Forget();
        }
        else
        {
            Log.Info($"Reconnection skipped. Initialized: {_isInitialized}, connecting: {_isConnecting}, " +
                $"reconnecting: {_isAttemptingReconnection}");
        }
    }

    private static void ResetReconnection()
    {
        _isAttemptingReconnection = false;
        _reconnectionAttempts = 0;
        // Harmless without a running loop: a source that is already cancelled ignores a second
        // Cancel.
        _reconnectionCts?.Cancel();
    }

    private static async Task StartReconnectionLoopAsync()
    {
        ResetReconnection();
        _isAttemptingReconnection = true;
        _reconnectionCts = new CancellationTokenSource();
        var token = _reconnectionCts.Token;
        Log.Info("Starting Reconnection Loop.");
        try
        {
            await RetryAsync(token);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Reconnection delay task was cancelled.");
        }
        catch (Exception exception)
        {
            Log.Error($"Error in reconnection loop: {exception.Message}");
        }

        // Whoever cancelled this loop has reset the flag and the count, and a newer loop may own them by now.
        if (token.IsCancellationRequested)
        {
            return;
        }

        // Only a loop that wasn't cancelled gets here, and it gives the flag back, so that a later
        // loss can start a new one.
        _isAttemptingReconnection = false;
        if (_reconnectionAttempts >= MaxReconnectionAttempts)
        {
            Log.Error("Max reconnection attempts reached. Stopping reconnection process.");
        }
    }

    private static async Task RetryAsync(CancellationToken token)
    {
        while (_reconnectionAttempts < MaxReconnectionAttempts && IsRetryNeeded(token))
        {
            var attempt = ++_reconnectionAttempts;
            // Doubles with each attempt up to the cap: 1000 << 1 is 2000 ms, then come 4000, 8000
            // and 16000, and the fifth, 32000, is cut to 30000.
            var delayMs = Math.Min(ReconnectionBaseDelayMs << attempt, ReconnectionMaxDelayMs);
            Log.Info($"Reconnection attempt {attempt}/{MaxReconnectionAttempts}. Waiting {delayMs}ms.");
            await Wait.Seconds(TimeSpan.FromMilliseconds(delayMs).TotalSeconds, token);
            // Someone else may have connected, or cancelled the loop, during the wait.
            if (!IsRetryNeeded(token))
            {
                return;
            }

            Log.Info($"Reconnection Loop: Attempting ConnectAsync (attempt {attempt}).");
            if (await ConnectAsync())
            {
                Log.Info("Reconnection Loop: ConnectAsync reported success.");
                return;
            }

            Log.Info($"Reconnection Loop: ConnectAsync attempt {attempt} failed.");
        }
    }

    private static bool IsRetryNeeded(CancellationToken token)
    {
        if (token.IsCancellationRequested || IsOpenOrConnecting)
        {
            Log.Info($"Reconnection Loop: Stopping. State: {ConnectionState}, connecting: {_isConnecting}");
            return false;
        }

        return true;
    }
}

/*
 * Makes one attempt to open the chat connection per call of ConnectAsync and answers true or
 * false. ConnectAsync sets the client up, builds a signed address from the player and the core
 * settings, and hands both to AttemptAsync, which limits the wait and turns a failure into a log
 * entry and false. ConnectInternalAsync does the work: it starts the socket and waits for the
 * client's first status event. _isConnecting turns away a second caller and keeps
 * HandleChatClientConnectionStatusChanged from starting a retry loop for an attempt that fails.
 */
namespace VelmoraSocial;

public static partial class VelmoraChat
{
    private const double ConnectTimeoutSeconds = 15;

    private static bool _isConnecting;
    private static CancellationTokenSource? _connectionCts;

    /// <summary>Answers whether the connection is open at the end. It never throws; a refused attempt ends at the time-out.</summary>
    public static async Task<bool> ConnectAsync()
    {
        Log.Info("ConnectAsync called");
        if (!IsInitialized)
        {
            Log.Info("ConnectAsync: Not initialized, initializing now");
            InitializeWebSocket();
        }

        if (!IsInitialized)
        {
            Log.Error("ConnectAsync: Initialization failed");
            return false;
        }

        if (!_isAttemptingReconnection)
        {
            // A call from outside the retry loop starts the count afresh. The loop's own calls
            // skip this, because it would cancel their token and zero the count that ends the
            // loop.
            ResetReconnection();
        }

        if (_isConnecting)
        {
            Log.Info("ConnectAsync: Connection already in progress.");
            // The second caller gets false at once, though the first attempt may yet succeed.
            return false;
        }

        if (ConnectionState == WebSocketState.Open)
        {
            Log.Info("ConnectAsync: Already connected.");
            return true;
        }

        _isConnecting = true;
        // An attempt that timed out may still be waiting for its first status; cancelling its
        // token ends that wait and takes its handler off the client.
        _connectionCts?.Cancel();
        _connectionCts = new CancellationTokenSource();
        try
        {
            var socialId = RequireSocialId();
            return await AttemptAsync(Client, SignedUrl(socialId), socialId, _connectionCts.Token);
        }
        catch (Exception exception)
        {
            Log.Error($"ConnectAsync: Pre-connection error: {exception.Message}");
            return false;
        }
        finally
        {
            _isConnecting = false;
        }
    }

    private static string RequireSocialId()
    {
        // The default case is a player whose id is null or empty. Both exceptions end up in
        // ConnectAsync's catch, which answers false.
        switch (Social.Instance.GetPlayer())
        {
            case { socialId: { Length: > 0 } socialId }:
                return socialId;
            case null:
                Log.Error("ConnectAsync: Player not available.");
                throw new InvalidOperationException("Player not available for ConnectAsync.");
            default:
                Log.Error("ConnectAsync: Player social ID is empty.");
                throw new InvalidOperationException("Player social ID is empty for ConnectAsync.");
        }
    }

    private static string SignedUrl(string socialId)
    {
        var core = VelmoraCore.Required;
        var token = JwtHelper.GenerateJwtToken(core.userId, core.gameID, core.gameSecret);
        // The id is escaped because it may hold characters with a meaning in a query: "a&b"
        // becomes "a%26b". The token needs no escape, being Base64Url text joined by dots.
        return $"{GetChatUrl()}/ws/vq?social_id={Uri.EscapeDataString(socialId)}&token={token}";
    }

    private static string GetChatUrl()
    {
        var url = GenericResponseOps.Endpoints.ChatEp;
        return EndpointTable.HasHost(url) ? url : throw new InvalidOperationException("No chat host is set.");
    }

    private static async Task<bool> AttemptAsync(ChatClient client, string url, string socialId, CancellationToken token)
    {
        Log.Info($"Connecting to WebSocket: {LogText.OfUrl(url)}");
        try
        {
            if (!await ConnectInternalAsync(client, url, socialId, token).EndsWithin(ConnectTimeoutSeconds, token))
            {
                Log.Error("ConnectAsync: Connection attempt timed out.");
            }
            else if (ConnectionState != WebSocketState.Open)
            {
                // The socket can open and drop again before this code resumes, so the state is
                // checked besides the status event.
                Log.Error($"ConnectAsync: ConnectInternalAsync completed but state is {ConnectionState}.");
            }
            else
            {
                Log.Info("ConnectAsync: Connection successful.");
                return true;
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            Log.Info("ConnectAsync: Connection attempt cancelled by system/caller.");
        }
        catch (OperationCanceledException exception)
        {
            Log.Error($"ConnectAsync: Connection attempt cancelled: {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Error($"ConnectAsync: Error during connection attempt: {exception.Message} - {exception.StackTrace}");
        }

        return false;
    }

    private static async Task ConnectInternalAsync(ChatClient client, string url, string authToken, CancellationToken token)
    {
        // A handshake that timed out may still succeed late, but not at the cost of the next attempt.
        if (client.ConnectionState == WebSocketState.Connecting)
        {
            await client.DisconnectAsync();
        }

        var firstStatus = new TaskCompletionSource<ConnectionStatusEventArgs>();
        // Subscribed after the old handshake is closed, so that its end isn't taken for this
        // attempt's answer, and before the connect, so that an early open isn't missed.
        client.ConnectionStatusChanged += Complete;
        try
        {
            await client.ConnectAsync(url, authToken);
            if (await firstStatus.Task.WaitAsync(token) is { IsConnected: false } status)
            {
                throw new ConnectionException(
                    $"ConnectInternalAsync: WebSocket connection failed. Reason from ChatClient: {status.Reason}");
            }

            Log.Info("ConnectInternalAsync: Connection reported as successful by ChatClient.");
        }
        catch (Exception exception) when (!token.IsCancellationRequested)
        {
            Log.Error($"ConnectInternalAsync: Exception: {exception.Message}");
            throw;
        }
        finally
        {
            client.ConnectionStatusChanged -= Complete;
        }

        // TrySetResult keeps the first status and ignores later ones.
        void Complete(object? sender, ConnectionStatusEventArgs args) => firstStatus.TrySetResult(args);
    }
}

/*
 * Joins the team's channel and tracks whether it can be used. InitializeChannelAsync sends
 * "connect" and records the outcome through SetAvailable; it runs when the current manager is
 * fetched and, through RejoinAsync, when a connection opens. A lost connection clears
 * _isInitialized, so the next one sends "connect" again. CheckConnected reads that flag before
 * history is asked for or a message is sent.
 */
namespace VelmoraSocial;

public sealed partial class TeamChatManager
{
    private const string ConnectionErrorTitle = "Connection Error";

    /// <summary>"connect" has gone out on the connection that is open now.</summary>
    private bool _isInitialized;
    /// <summary>
    /// Spans the await of the send, so that a fetch and a reconnect that overlap don't both send
    /// "connect". The later caller returns at once, without waiting for the result.
    /// </summary>
    private bool _isInitializingChannel;

    private async Task InitializeChannelAsync()
    {
        if (_isInitializingChannel)
        {
            _channelLog.Info($"Channel initialization for {_channelId} already in progress.");
            return;
        }

        _isInitializingChannel = true;
        try
        {
            if (VelmoraChat.ConnectionState == WebSocketState.Open)
            {
                _channelLog.Info($"Attempting to send 'connect' for channel: {_channelId}.");
                // A send that throws skips both SetAvailable calls. The exception goes to the
                // caller, and the finally block frees the guard for another try.
                await _client.SendMessageAsync(_channelId, "connect", new { });
            }

            // Asked again, as the connection can be lost during the send.
            if (VelmoraChat.ConnectionState != WebSocketState.Open)
            {
                SetAvailable(false);
                OnError.Raise(ConnectionErrorTitle, "Chat service not connected for channel initialization.");
                _channelLog.Info($"Cannot initialize channel {_channelId}, VelmoraChat is not open. State: {VelmoraChat.ConnectionState}");
                return;
            }

            SetAvailable(true);
            _channelLog.Info($"Channel 'connect' sent successfully for {_channelId}. Marked as initialized.");
        }
        finally
        {
            _isInitializingChannel = false;
        }
    }

    private void HandleVelmoraChatConnectionStatus(bool isConnected)
    {
        _channelLog.Info((isConnected, _isInitialized) switch
        {
            (true, false) =>
                $"VelmoraChat connected. TeamChatManager (channel: {_channelId}) is not initialized. Attempting to initialize channel.",
            (true, true) => $"VelmoraChat connected. TeamChatManager (channel: {_channelId}) was already initialized.",
            (false, true) => $"VelmoraChat disconnected. TeamChatManager (channel: {_channelId}) marked as not initialized.",
            (false, false) => $"VelmoraChat disconnected. TeamChatManager (channel: {_channelId}) was already not initialized.",
        });
        // An open connection isn't enough by itself: with the flag unset, availability is reported
        // only after "connect" has gone out.
        if (isConnected && !_isInitialized)
        {
            RejoinAsync().Forget();
        }
        else
        {
            SetAvailable(isConnected);
        }
    }

    private async Task RejoinAsync()
    {
        try
        {
            await InitializeChannelAsync();
        }
        catch (Exception exception)
        {
            // The client has reported the failed send, and the next connection brings another try.
            _channelLog.Info($"Channel 'connect' failed for {_channelId}: {exception.Message}");
        }
    }

    /// <summary>
    /// This can clear the flag but not set it: connected with _isInitialized false still gives
    /// false.
    /// </summary>
    private void HandleConnectionStatusChanged(object? sender, ConnectionStatusEventArgs args) =>
        SetAvailable(args.IsConnected && _isInitialized);

    private void SetAvailable(bool isAvailable)
    {
        // Set before the event, so that a subscriber who sends as soon as it hears true gets past
        // the flag check in CheckConnected.
        _isInitialized = isAvailable;
        OnChatAvailableStatusChanged.Raise(isAvailable);
    }

    private bool CheckConnected()
    {
        // The flag can still be true when the socket has dropped but its event hasn't arrived, so
        // both are asked.
        if (_isInitialized && VelmoraChat.ConnectionState == WebSocketState.Open)
        {
            return true;
        }

        OnError.Raise(ConnectionErrorTitle, "Not connected to chat");
        return false;
    }

    private void HandleChatClientError(object? sender, ErrorEventArgs args) => OnError.Raise(args.Title, args.Message);

    private void HandleRequestDenied(object? sender, RequestDeniedEventArgs args)
    {
        if (args.ChannelId == _channelId)
        {
            OnError.Raise("Request Denied", args.DenialInfo.Reason ?? "");
        }
    }
}

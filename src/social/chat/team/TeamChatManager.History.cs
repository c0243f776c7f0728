namespace VelmoraSocial;

public sealed partial class TeamChatManager
{
    private const double HistoryTimeoutSeconds = 10;

    private bool _isLoadingHistory;

    /// <summary>
    /// One page in the server's order, followed by the pending join requests if the player may answer them. It raises no message
    /// events, and is empty while another page is loading.
    /// </summary>
    /// <exception cref="OperationCanceledException">Cancelled, or the server did not answer in time.</exception>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit = 100, string? fromMessageId = "", CancellationToken cancellationToken = default)
    {
        if (!CheckConnected() || _isLoadingHistory)
        {
            return [];
        }

        _isLoadingHistory = true;
        var delivery = new TaskCompletionSource<HistoryDeliveredPayload>();
        _client.HistoryReceived += Deliver;
        try
        {
            var request = new { from_message_id = fromMessageId, limit, request_id = Guid.NewGuid().ToString() };
            var sending = _client.SendMessageAsync(_channelId, "history_requested", request, waitForAck: false, CancellationToken.None);
            var joinRequests = GetJoinRequestsInParallel();
            await sending;
            List<ChatMessage> page = [.. await AwaitPageAsync(delivery.Task, cancellationToken), .. await joinRequests];
            foreach (var message in page)
            {
                MarkIfHelped(message);
                _messages.TryAdd(message);
            }

            return page;
        }
        catch (OperationCanceledException exception)
        {
            Log.Info($"History request canceled: {exception.Message}");
            throw;
        }
        catch (Exception exception)
        {
            OnError.Raise("History Error", $"Failed to get message history: {exception.Message}");
            return [];
        }
        finally
        {
            _client.HistoryReceived -= Deliver;
            _isLoadingHistory = false;
        }

        void Deliver(object? sender, HistoryReceivedEventArgs args)
        {
            if (args.ChannelId == _channelId)
            {
                delivery.TrySetResult(args.History);
            }
        }
    }

    private async Task<List<ChatMessage>> AwaitPageAsync(Task<HistoryDeliveredPayload> delivery, CancellationToken token)
    {
        if (!await delivery.EndsWithin(HistoryTimeoutSeconds, token))
        {
            Log.Info("History request timed out");
            throw new OperationCanceledException();
        }

        // A join request in the history may have been answered long ago; the team's own list has those that still wait.
        var payloads = (await delivery).Messages.Where(payload => PayloadTypes.Of(payload) != PayloadTypes.JoinRequest);
        return [.. payloads.Select(ConvertPayloadToChatMessage).OfType<ChatMessage>()];
    }
}

/*
 * Sends messages over the WebSocket and queues in memory those that could not go out.
 * SendMessageAsync sends at once if the connection is open; ProcessPendingMessagesAsync empties
 * the queue, oldest first, for as long as it stays open. A send that waits for its acknowledgement
 * subscribes to MessageAcknowledged, which the receiving side raises, and picks out its answer by
 * channel and event id. Direct and queued sends share SendEnvelopeAsync for the writing and
 * ReportSendFailure for the errors.
 */
namespace VelmoraSocial;

public sealed partial class ChatClient
{
    private const double AckTimeoutSeconds = 10;
    /// <summary>
    /// At most 20 queued messages a second go out, so 50 of them take at least 2.5 seconds.
    /// </summary>
    private const double QueueSpacingSeconds = 0.05;
    private const int LargeQueueLength = 50;

    private readonly Queue<PendingMessage> _pendingMessages = [];
    private bool _processingPendingMessages;

    /// <summary>
    /// Answers the acknowledgement if it was waited for. While the connection is not open, it queues the message and answers null.
    /// A message whose send fails is queued too.
    /// </summary>
    /// <exception cref="TimeoutException">No acknowledgement came in time. A denied message ends this way as well.</exception>
    public async Task<AckPayloadWrapper?> SendMessageAsync(
        string channelId, string messageType, object payload, bool waitForAck = false, CancellationToken cancellationToken = default)
    {
        Require(channelId, nameof(channelId));
        Require(messageType, nameof(messageType));
        ArgumentNullException.ThrowIfNull(payload);

        var message = new PendingMessage(channelId, messageType, payload, NewEventId());
        // A queued message doesn't keep waitForAck, so nothing waits for its acknowledgement
        // later.
        if (ConnectionState != WebSocketState.Open)
        {
            QueueUntilOpen(message);
            return null;
        }

        try
        {
            if (waitForAck)
            {
                return await SendForAckAsync(message, cancellationToken);
            }

            await SendEnvelopeAsync(message);
            return null;
        }
        catch (Exception exception)
        {
            ReportSendFailure(message, exception);
            // Three kinds are not queued: a message that can't be serialised would fail each time,
            // one that timed out was already sent and could arrive twice, and one whose token is
            // cancelled is no longer wanted.
            if (exception is not (JsonException or TimeoutException) && !cancellationToken.IsCancellationRequested)
            {
                _pendingMessages.Enqueue(message);
            }

            // Thrown even when the message was queued, so the exception doesn't mean that the
            // message is lost.
            throw;
        }
    }

    private static string NewEventId() => Guid.NewGuid().ToString();

    private void QueueUntilOpen(PendingMessage message)
    {
        _pendingMessages.Enqueue(message);
        Log.Info($"WebSocket not open, message queued: {message.messageType} to {message.channelId}");
        // Only logged, from the 51st message on: nothing is dropped.
        if (_pendingMessages.Count > LargeQueueLength)
        {
            Log.Info($"Pending messages queue is large: {_pendingMessages.Count} messages");
        }

        if (ConnectionState == WebSocketState.Closed)
        {
            NotifyError("Send Error", "Not connected to the server. Message queued for delivery after reconnection.");
        }
    }

    private Task SendEnvelopeAsync(PendingMessage message)
    {
        var (channel, type, payload, id) = message;
        var envelope = new OutgoingEnvelope { Id = id, Type = type, Channel = channel, Payload = payload };
        var json = JsonConvert.SerializeObject(envelope, _jsonSettings);
        Log.Info($"Sending {type} to {channel} with ID: {id}");
        return _webSocketClient.SendTextAsync(json);
    }

    private async Task<AckPayloadWrapper> SendForAckAsync(PendingMessage message, CancellationToken token)
    {
        var id = message.sourceEventId;
        var ack = new TaskCompletionSource<AckPayloadWrapper>();

        // The answer can arrive before the send has completed.
        MessageAcknowledged += Match;
        try
        {
            await SendEnvelopeAsync(message);
            // False after 10 seconds of game time; a cancelled token throws here instead.
            if (!await ack.Task.EndsWithin(AckTimeoutSeconds, token))
            {
                Log.Error($"Acknowledgment timed out for message ID: {id}");
                throw new TimeoutException("Server acknowledgment timed out");
            }

            Log.Info($"Successfully received ack for message ID: {id}");
            return await ack.Task;
        }
        finally
        {
            // Runs after success, time-out, cancellation and a failed send alike; otherwise each
            // send would leave a handler behind.
            MessageAcknowledged -= Match;
        }

        void Match(object? sender, MessageAcknowledgedEventArgs args)
        {
            try
            {
                var answered = args.AckInfo.SourceEventId;
                Log.Info($"Received ack for channel {args.ChannelId}, client message ID: {answered}, message ID: {id}");
                // Several sends can wait at once and each sees the others' acknowledgements, so
                // both channel and id have to match.
                if (args.ChannelId == message.channelId && answered == id)
                {
                    ack.TrySetResult(args.AckInfo);
                }
            }
            catch (Exception exception)
            {
                Log.Error($"Error in ack handler: {exception.Message}");
            }
        }
    }

    private void ReportSendFailure(PendingMessage message, Exception exception)
    {
        switch (exception)
        {
            case JsonException:
                Log.Error($"JSON Serialization Error - {exception.Message}");
                NotifyError("Serialization Error", exception.Message);
                break;
            case TimeoutException:
                Log.Error($"Timeout waiting for acknowledgment for message ID: {message.sourceEventId}");
                break;
            default:
                Log.Error($"Failed to send message - {exception.Message}");
                NotifyError("Send Error", exception.Message);
                break;
        }
    }

    private async Task ProcessPendingMessagesAsync()
    {
        // A second run beside the first would peek at the same head and send it twice.
        if (_processingPendingMessages)
        {
            return;
        }

        _processingPendingMessages = true;
        try
        {
            // A message stays at the head until it is out, so a lost connection leaves the order as it was for the next open.
            while (ConnectionState == WebSocketState.Open && _pendingMessages.TryPeek(out var message))
            {
                // Each attempt goes out under a new id, on a copy, so an acknowledgement names the
                // id of that attempt and not the one made when the message was queued.
                if (await TrySendQueuedAsync(message with { sourceEventId = NewEventId() }))
                {
                    // Messages queued during the send joined at the tail, so the head is still the
                    // one just handled.
                    _pendingMessages.TryDequeue(out _);
                }

                // Also waited after a failure, so a message that keeps failing on an open
                // connection is not retried in a tight loop.
                await Wait.Seconds(QueueSpacingSeconds);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Error processing pending messages: {exception.Message}");
        }
        finally
        {
            _processingPendingMessages = false;
        }
    }

    /// <summary>True when the queue is done with the message: it is out, or it can never be written.</summary>
    private async Task<bool> TrySendQueuedAsync(PendingMessage message)
    {
        Log.Info($"Sending queued message: {message.messageType} to {message.channelId}");
        try
        {
            await SendEnvelopeAsync(message);
            return true;
        }
        catch (Exception exception)
        {
            ReportSendFailure(message, exception);
            Log.Error($"Error sending queued message: {exception.Message}");
            // A message that can't be serialised is dropped, or it would block the head for good.
            // After other errors it stays there and is tried again.
            return exception is JsonException;
        }
    }
}

/*
 * Turns one WebSocket message into one of the client's events. HandleWebSocketMessage decodes the
 * bytes, HandleText checks and unwraps the envelope, ProcessMessageByType picks the event by the
 * message type, and Read converts the payload to the class that the event carries. A message that
 * fails a check is logged and dropped. An acknowledgement raised here also completes the send that
 * waits for it in SendForAckAsync.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace VelmoraSocial;

public sealed partial class ChatClient
{
    private const int LoggedBytes = 10;
    private const int LoggedJsonLength = 200;
    private const int LoggedJunkLength = 50;

    private void HandleWebSocketMessage(byte[] bytes)
    {
        if (bytes is not { Length: > 0 })
        {
            Log.Error("Received empty message");
            return;
        }

        Log.Info($"Received message bytes (first 10): {BitConverter.ToString(bytes, 0, Math.Min(LoggedBytes, bytes.Length))}");
        try
        {
            HandleText(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException exception)
        {
            // A broken envelope ends here. Errors from a payload or a subscriber don't: HandleText
            // catches and logs them, without NotifyError.
            Log.Error($"JSON Deserialization Error - {exception.Message}");
            NotifyError("Message Parse Error", exception.Message);
        }
        catch (Exception exception)
        {
            Log.Error($"Error handling received message - {exception.Message}");
            NotifyError("Message Handling Error", exception.Message);
        }
    }

    private void HandleText(string text)
    {
        // The first and last characters must be the braces, so "{}" passes, while "[1]" or an
        // object followed by a line break is dropped before parsing.
        if (text is not ['{', .., '}'])
        {
            Log.Error($"Received non-JSON message: {LogText.Shorten(text, LoggedJunkLength)}");
            return;
        }

        Log.Info($"Received: {LogText.Shorten(text, LoggedJsonLength)}");
        var envelope = JsonConvert.DeserializeObject<IncomingMessageWrapper>(text, _jsonSettings);
        if (envelope is not { Type: { Length: > 0 } type, Channel: { Length: > 0 } channelId })
        {
            // If both are missing, the type is the one named. A missing payload isn't checked
            // here: Read then raises nothing.
            Log.Error(envelope switch
            {
                null => "Received message with invalid format",
                { Type: null or "" } => "Received message with missing type",
                _ => "Received message with missing channel",
            });
            return;
        }

        try
        {
            ProcessMessageByType(type, channelId, envelope.Payload);
        }
        catch (Exception exception)
        {
            Log.Error($"Error processing message of type {type}: {exception.Message}");
        }
    }

    private void ProcessMessageByType(string type, string channelId, JObject? payload)
    {
        // Invariant lower case, so "ACKED" matches whatever the culture.
        switch (type.ToLowerInvariant())
        {
            case "message_created":
                Read<MessageContentPayload>(payload, read => MessageCreated?.Invoke(this, new() { ChannelId = channelId, Message = read }));
                break;
            case "message_updated":
                Read<MessageContentPayload>(payload, read => MessageUpdated?.Invoke(this, new() { ChannelId = channelId, Message = read }));
                break;
            case "message_deleted":
                Read<DeletedMessagePayload>(
                    payload, read => MessageDeleted?.Invoke(this, new() { ChannelId = channelId, DeletionInfo = read }));
                break;
            case "acked":
                Read<AckPayloadWrapper>(payload, read => HandleAckMessage(channelId, read));
                break;
            case "denied":
                Read<DeniedPayload>(payload, read => RequestDenied?.Invoke(this, new() { ChannelId = channelId, DenialInfo = read }));
                break;
            default:
                Log.Info($"Received unhandled message type: {type}");
                break;
        }
    }

    private void HandleAckMessage(string channelId, AckPayloadWrapper ack)
    {
        // History comes wrapped in an acknowledgement. It raises HistoryReceived instead of
        // MessageAcknowledged, so it doesn't complete a send that is waiting.
        if (ack.PayloadType?.ToLowerInvariant() == "history_delivered")
        {
            Read<HistoryDeliveredPayload>(
                ack.Payload, read => HistoryReceived?.Invoke(this, new() { ChannelId = channelId, History = read }));
        }
        else
        {
            RaiseGuarded(MessageAcknowledged, new() { ChannelId = channelId, AckInfo = ack }, "Error invoking MessageAcknowledged: ");
        }
    }

    private void Read<T>(JObject? payload, Action<T> use)
        where T : class
    {
        // A missing payload, or one that converts to null, ends here with no event. One that
        // doesn't fit the class throws, and HandleText logs it.
        if (payload?.ToObject<T>(JsonSerializer.Create(_jsonSettings)) is { } read)
        {
            use(read);
        }
    }
}

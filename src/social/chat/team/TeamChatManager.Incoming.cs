/*
 * Applies the chat client's created, updated and deleted events to the message cache and raises
 * the manager's own events. The three handlers go through HandleIfOurs, which drops other channels
 * and logs what the handling throws. New kicks, admissions and join requests bypass the cache step
 * and lead to TeamService or a refresh of the requests, while other payloads are converted, stored
 * and announced. History and the join requests fill the same cache, which is how a message already
 * seen is recognised.
 */
namespace VelmoraSocial;

public sealed partial class TeamChatManager
{
    private readonly MessageCache _messages = new();

    private void HandleMessageCreated(object? sender, MessageCreatedEventArgs args) =>
        HandleIfOurs(args.ChannelId, "Error handling message created: ", () => ApplyCreation(args.Message));

    private void HandleMessageUpdated(object? sender, MessageUpdatedEventArgs args) =>
        HandleIfOurs(args.ChannelId, "Error handling message updated: ", () => ApplyUpdate(args.Message));

    private void HandleMessageDeleted(object? sender, MessageDeletedEventArgs args) =>
        HandleIfOurs(args.ChannelId, "Error handling message deleted: ", () => ApplyDeletion(args.DeletionInfo.Id));

    /// <summary>
    /// Catches only what is thrown before handle returns. A refresh started with Forget fails
    /// outside this try.
    /// </summary>
    private void HandleIfOurs(string channelId, string failurePrefix, Action handle)
    {
        if (channelId != _channelId)
        {
            return;
        }

        try
        {
            handle();
        }
        catch (Exception exception)
        {
            _channelLog.Error(failurePrefix + exception.Message);
        }
    }

    private void ApplyCreation(MessageContentPayload payload)
    {
        switch (PayloadTypes.Of(payload))
        {
            case PayloadTypes.Kick:
                OnPlayerKicked?.Invoke();
                if (TargetsPlayer(payload.SpecificPayload?.Kick))
                {
                    TeamService.TriggerTeamLeft();
                }

                break;
            case PayloadTypes.JoinAccept:
                // An admission is not converted or stored here, so OnNewMessage stays silent for
                // it.
                if (TargetsPlayer(payload.SpecificPayload?.JoinAccept))
                {
                    TeamService.TriggerTeamJoined();
                }

                break;
            case PayloadTypes.JoinRequest:
                // The payload only serves as a signal: the list is fetched again, and the fetch
                // answers null unless the player is a leader or co-leader, so other members hear
                // nothing.
                RefreshJoinRequestsAsync().Forget();
                break;
            default:
                AddIfNew(ConvertPayloadToChatMessage(payload));
                break;
        }
    }

    /// <summary>The whole team hears of every kick and every admission. One that names nobody is taken to mean this player.</summary>
    private bool TargetsPlayer(MemberActionData? action) =>
        string.IsNullOrEmpty(action?.TargetSocialId) || action.TargetSocialId == _socialId;

    private void AddIfNew(ChatMessage? message)
    {
        // An id that is already cached, for instance because a history page brought it first, is
        // not announced again.
        if (message is null || !_messages.TryAdd(message))
        {
            return;
        }

        Announce(OnNewMessage, message);
        // A rejected player no longer waits, so the cached requests are replaced by the team's
        // current list.
        if (message is JoinRejectMessage)
        {
            RefreshJoinRequestsAsync().Forget();
        }
    }

    private void ApplyUpdate(MessageContentPayload payload)
    {
        _channelLog.Info($"Message updated: {payload.Id}");
        // An update for an id not seen before is stored and announced as well. Announce also
        // raises the event for the kind, so an edited text reaches OnTextMessageReceived again.
        if (ConvertPayloadToChatMessage(payload) is { } message)
        {
            _messages.Put(message);
            Announce(OnMessageUpdate, message);
        }
    }

    private void ApplyDeletion(string? id)
    {
        _channelLog.Info($"Message deleted: {id}");
        // A null or unknown id gives null, so no deletion is reported for a message that was never
        // cached.
        if (_messages.Remove(id) is { } message)
        {
            OnMessageDelete?.Invoke(message);
        }
    }

    /// <summary>Raises the event for messages of any kind, then the one for this kind.</summary>
    private void Announce(Action<ChatMessage>? anyKind, ChatMessage message)
    {
        anyKind?.Invoke(message);
        switch (message)
        {
            case TextMessage text:
                OnTextMessageReceived?.Invoke(text);
                break;
            case HelpMessage help:
                OnHelpMessageReceived?.Invoke(help);
                break;
            case RewardMessage reward:
                OnRewardMessageReceived?.Invoke(reward);
                break;
            case JoinRequestMessage request:
                OnJoinRequestMessageReceived?.Invoke(request);
                break;
            case JoinAcceptMessage accept:
                OnJoinAcceptMessageReceived?.Invoke(accept);
                break;
            case JoinRejectMessage reject:
                OnJoinRejectMessageReceived?.Invoke(reject);
                break;
        }
    }

    private ChatMessage? ConvertPayloadToChatMessage(MessageContentPayload? payload)
    {
        try
        {
            var message = ChatMessages.FromPayload(payload);
            // An update or a history page brings a new object for the same id, so the mark has to
            // be put on again before anyone sees it.
            MarkIfHelped(message);
            return message;
        }
        catch (Exception exception)
        {
            _channelLog.Error($"Error converting payload to chat message: {exception.Message}");
            // Callers skip a null, so one bad payload in a history page costs only that message.
            return null;
        }
    }
}

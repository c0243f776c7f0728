/*
 * Turns chat data from the servers into ChatMessage objects. FromPayload lets OfKind pick and fill
 * the class for the kind, then adds what the entries share: id, sender and times. FromRequester
 * builds a join request from a team member instead, without a payload.
 */
namespace VelmoraSocial;

/// <summary>Makes chat messages from what the servers send.</summary>
internal static class ChatMessages
{
    /// <summary>Null for an unknown kind, and for a message that lacks the part of its kind.</summary>
    public static ChatMessage? FromPayload(MessageContentPayload? payload)
    {
        // Nothing is filled in until both tests pass: there is content, and OfKind can make a
        // message of it. Callers must expect null.
        if (payload?.SpecificPayload is not { } content || OfKind(PayloadTypes.Of(payload), content) is not { } message)
        {
            return null;
        }

        message.ID = payload.Id ?? "";
        message.Sender = new TeamMember
        {
            id = payload.SenderId ?? "",
            name = SenderName(payload),
            profilePicture = payload.SenderProfilePicture,
        };
        message.CreatedAt = payload.CreatedAt;
        message.UpdatedAt = payload.UpdatedAt;
        return message;
    }

    /// <summary>The entry for a pending request. The team's list gives it no id and no time, so both are made here.</summary>
    public static JoinRequestMessage FromRequester(TeamMember requester)
    {
        // Read once, so that id and times agree: member "42" at tick 1000 gives
        // "join_request_42_1000". A call at a later tick gives the same member another id.
        var now = Time.UtcNow.Ticks;
        return new JoinRequestMessage
        {
            ID = $"join_request_{requester.id}_{now}",
            Sender = new TeamMember { id = requester.id, name = requester.name },
            CreatedAt = now,
            UpdatedAt = now,
            RequestingSocialId = requester.id,
            RequestingPlayerName = requester.name,
            RequestingProfilePicture = requester.profilePicture,
        };
    }

    /// <summary>
    /// The kind and the part must match: a reward payload whose Reward is null ends in null, even
    /// if another part is set. Lists that are missing become empty ones.
    /// </summary>
    private static ChatMessage? OfKind(string? kind, MessagePayload content) => (kind, content) switch
    {
        (PayloadTypes.Text, { TextMessage: { } text }) => new TextMessage { Text = text },
        (PayloadTypes.HelpRequest, { HelpRequest: { } help }) => new HelpMessage(help.Requested)
        {
            Received = help.Received,
            Senders = help.Senders ?? [],
        },
        (PayloadTypes.Reward, { Reward: { } reward }) => new RewardMessage
        {
            RewardId = reward.RewardId,
            MaxReceiver = reward.MaxReceiver,
            Receivers = reward.Receivers ?? [],
        },
        (PayloadTypes.JoinRequest, { JoinRequest: { } request }) => new JoinRequestMessage
        {
            RequestingSocialId = request.SocialId,
            RequestingPlayerName = request.PlayerName,
            RequestingProfilePicture = request.ProfilePicture,
        },
        (PayloadTypes.JoinAccept, { JoinAccept: { } accept }) => FromAction<JoinAcceptMessage>(accept),
        (PayloadTypes.JoinReject, { JoinReject: { } reject }) => FromAction<JoinRejectMessage>(reject),
        (PayloadTypes.Kick, { Kick: { } kick }) => FromAction<KickMessage>(kick),
        _ => null,
    };

    /// <summary>
    /// T brings its own message type through its constructor, such as KICK for KickMessage, so only
    /// the six player fields are copied here.
    /// </summary>
    private static T FromAction<T>(MemberActionData action)
        where T : MemberActionMessage, new() => new()
        {
            SocialId = action.SocialId,
            PlayerName = action.PlayerName,
            ProfilePicture = action.ProfilePicture,
            TargetSocialId = action.TargetSocialId,
            TargetPlayerName = action.TargetPlayerName,
            TargetProfilePicture = action.TargetProfilePicture,
        };

    /// <summary>
    /// The order of the arms matters: "system-admin" shows its id even when a name came along.
    /// Another sender named "Bob" shows as "Bob", and one with an empty or null name as "Unknown".
    /// </summary>
    private static string SenderName(MessageContentPayload payload) => payload switch
    {
        { SenderId: "dashboard-admin" or "system-admin" } => payload.SenderId,
        { SenderName: { Length: > 0 } name } => name,
        _ => "Unknown",
    };
}

/*
 * Turns the events of a chat manager into short strings, so that a test can compare kinds,
 * contents and order in a single list. Handlers append as events fire, and one message can leave
 * several entries, such as "new 2" followed by "help 2/5".
 */
using VelmoraSocial;

namespace Pebblemoor.Tests;

/// <summary>Writes down what a team chat raises, a few words for each event.</summary>
public static class ChatEvents
{
    public static List<string> Of(TeamChatManager chat)
    {
        // The caller gets this same list, which goes on growing after the return; events raised
        // before the subscription are missing.
        List<string> events = [];
        // A join request is named by its requester's social id, other messages by their own id.
        chat.OnNewMessage += message => events.Add($"new {(message as JoinRequestMessage)?.RequestingSocialId ?? message.ID}");
        chat.OnMessageUpdate += message => events.Add($"update {message.ID}");
        chat.OnMessageDelete += message => events.Add($"delete {message.ID}");
        chat.OnTextMessageReceived += text => events.Add($"text {text.ID}");
        chat.OnHelpMessageReceived += help => events.Add($"help {help.Received}/{help.Max}{(help.IsHelpedByMe ? " helped" : "")}");
        chat.OnRewardMessageReceived += reward => events.Add($"reward {reward.RewardId} {reward.Receivers.Count}/{reward.MaxReceiver}");
        chat.OnJoinRequestMessageReceived += request => events.Add($"request {request.RequestingPlayerName}");
        chat.OnJoinAcceptMessageReceived += accept => events.Add($"{accept.PlayerName} accepts {accept.TargetPlayerName}");
        chat.OnJoinRejectMessageReceived += reject => events.Add($"{reject.PlayerName} rejects {reject.TargetPlayerName}");
        chat.OnPlayerKicked += () => events.Add("kick");
        chat.OnError += (title, message) => events.Add($"{title}: {message}");
        return events;
    }
}

/*
 * Sends the player's texts, help requests and help, and remembers which messages were helped. Each
 * public method checks its input first and then goes through TrySendAsync, which needs a joined
 * channel and waits for the server's acknowledgment. Only after that does SendHelpAsync add the id
 * to _helpedMessageIds. MarkIfHelped reads this set when messages are converted or loaded from
 * history.
 */
using System.Runtime.CompilerServices;

namespace VelmoraSocial;

public sealed partial class TeamChatManager
{
    private const string InputErrorTitle = "Input Error";
    private const string SendErrorTitle = "Send Error";

    private static readonly Outgoing Text =
        new("new_message", "Failed to receive acknowledgment from server", "Failed to send message. Reason: ");

    private static readonly Outgoing HelpRequest =
        new("request_help", "Failed to receive acknowledgment for help request", "Failed to send help request. Reason: ");

    private static readonly Outgoing Help = new("send_help", "Failed to receive acknowledgment for help", "Failed to send help. Reason: ");

    /// <summary>
    /// Kept by id and apart from the cache, because cached message objects are replaced on update
    /// and a helped message may not be cached yet.
    /// </summary>
    private readonly HashSet<string> _helpedMessageIds = [];

    /// <summary>The text comes back through <see cref="OnNewMessage"/>, like anybody's.</summary>
    public async Task SendTextMessageAsync(string? text, CancellationToken cancellationToken = default)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            OnError.Raise(InputErrorTitle, "Message cannot be empty");
            return;
        }

        await TrySendAsync(Text, new { body = text }, cancellationToken);
    }

    public async Task RequestHelpAsync(int requested, CancellationToken cancellationToken = default)
    {
        // Zero and negative amounts stop here with an error; 1 is the smallest that is sent.
        if (requested <= 0)
        {
            OnError.Raise(InputErrorTitle, "Help request amount must be positive");
            return;
        }

        // The payload's field takes its name from the parameter, so renaming the parameter would
        // rename the field.
        await TrySendAsync(HelpRequest, new { requested }, cancellationToken);
    }

    public async Task SendHelpAsync(string? targetMessageId, CancellationToken cancellationToken = default)
    {
        if (string.IsNullOrEmpty(targetMessageId))
        {
            OnError.Raise(InputErrorTitle, "Target message ID is required");
            return;
        }

        // On false the error has already been raised, and the message must not be marked as
        // helped.
        if (!await TrySendAsync(Help, new { target_message_id = targetMessageId }, cancellationToken))
        {
            return;
        }

        _helpedMessageIds.Add(targetMessageId);
        // If the message isn't cached, nothing is raised now; the stored id marks it when it is
        // converted later.
        if (_messages.Find(targetMessageId) is HelpMessage request)
        {
            request.Help();
            // Raised in the order that Announce uses, the general event before the one for the
            // kind.
            OnMessageUpdate.Raise(request);
            OnHelpMessageReceived.Raise(request);
        }
    }

    private void MarkIfHelped(ChatMessage? message)
    {
        if (message is HelpMessage request && _helpedMessageIds.Contains(request.ID))
        {
            request.Help();
        }
    }

    /// <summary>True once the server has acknowledged. A failure goes to <see cref="OnError"/>, a cancellation to the caller.</summary>
    private async Task<bool> TrySendAsync(Outgoing kind, object payload, CancellationToken token, [CallerMemberName] string operation = "")
    {
        // CheckConnected has raised the error itself, so false is all that is left to report.
        if (!CheckConnected())
        {
            return false;
        }

        try
        {
            // A null answer means that no acknowledgment came, and it gets its own wording,
            // without a reason.
            if (await _client.SendMessageAsync(_channelId, kind.Type, payload, waitForAck: true, token) is not null)
            {
                return true;
            }

            OnError.Raise(SendErrorTitle, kind.Unacknowledged);
        }
        catch (OperationCanceledException exception) when (token.IsCancellationRequested)
        {
            // The compiler fills in operation with the calling method's name, such as
            // SendHelpAsync.
            Log.Info($"{operation} canceled: {exception.Message}");
            // Rethrown so that SendHelpAsync stops before it records the id.
            throw;
        }
        catch (Exception exception)
        {
            // A cancellation that the caller's token did not ask for fails the filter above and is
            // reported here as a send error.
            OnError.Raise(SendErrorTitle, kind.FailurePrefix + exception.Message);
        }

        return false;
    }

    /// <summary>A type of message that the player sends, with the words for its failures.</summary>
    private sealed record Outgoing(string Type, string Unacknowledged, string FailurePrefix);
}

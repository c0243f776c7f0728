/*
 * Builds each request inside the lambda given to Log.Start, along with the prefix for its error
 * log. InboxService calls it and turns a failure into an InboxOperationException.
 */
namespace VelmoraSocial;

/// <summary>Turns plain arguments into inbox requests.</summary>
public sealed class InboxApi
{
    private static readonly TaggedLog Log = new("InboxApi");

    private readonly InboxOps _inboxOps = new();

    private InboxApi()
    {
    }

    public static InboxApi Instance { get; } = new();

    public Task<InboxResponse?> GetInboxAsync() => Log.Start(() => _inboxOps.GetInboxAsync(new()), "Error getting inbox: ");

    public Task MarkAsReadAsync(int inboxItemId) =>
        Log.Start(() => _inboxOps.MarkAsReadAsync(new() { Id = inboxItemId }), "Error marking as read: ");
}

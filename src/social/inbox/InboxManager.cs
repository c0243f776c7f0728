namespace VelmoraSocial;

/// <summary>The entry point for the inbox. A failure is logged and answered as an empty list or false.</summary>
public static class InboxManager
{
    private static readonly TaggedLog Log = new("InboxManager");

    public static Task<List<InboxItem>> GetInbox() => Log.OrElse(InboxService.GetInboxAsync, "Error getting inbox: ", []);

    public static Task<bool> MarkAsRead(int inboxItemId) =>
        Log.Succeeds(() => InboxService.MarkAsReadAsync(inboxItemId), "Error marking inbox item as read: ");
}

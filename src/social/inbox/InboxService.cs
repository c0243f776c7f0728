/*
 * Runs each InboxApi call through Log.OrThrow with a log prefix and a factory that keeps the cause
 * as the inner exception. InboxManager builds on it.
 */
namespace VelmoraSocial;

/// <summary>The inbox operations, which log a failure and throw it as an <see cref="InboxOperationException"/>.</summary>
public static class InboxService
{
    private static readonly TaggedLog Log = new("InboxService");

    /// <summary>
    /// A missing answer and a null list both become an empty list, so callers need no null check.
    /// </summary>
    public static Task<List<InboxItem>> GetInboxAsync() => Log.OrThrow(
        async () => (await InboxApi.Instance.GetInboxAsync())?.Items ?? [],
        "Error getting inbox: ",
        cause => new InboxOperationException("Failed to retrieve inbox", cause));

    public static Task MarkAsReadAsync(int inboxItemId) => Log.OrThrow(
        () => InboxApi.Instance.MarkAsReadAsync(inboxItemId),
        "Error marking inbox item as read: ",
        cause => new InboxOperationException("Failed to mark inbox item as read", cause));
}

/*
 * Sends the inbox requests through the inherited bridge under one shared timeout. Marking as read
 * gives the caller no answer body.
 */
namespace VelmoraSocial;

/// <summary>One operation for each inbox address.</summary>
public sealed class InboxOps : RequestBridge
{
    protected override int TimeoutSeconds => Timeouts.Inbox;

    public Task<InboxResponse?> GetInboxAsync(GetInboxRequest request) => MakeRequestAsync<InboxResponse>(Endpoints.GetInboxEp, request);

    public Task MarkAsReadAsync(MarkAsReadRequest request) => MakeVoidRequestAsync(Endpoints.InboxReadEp, request);
}

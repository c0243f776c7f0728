namespace VelmoraSocial;

/// <summary>A message of a channel was deleted.</summary>
public sealed class MessageDeletedEventArgs : EventArgs
{
    public string ChannelId { get; set; } = "";

    public DeletedMessagePayload DeletionInfo { get; set; } = new();
}

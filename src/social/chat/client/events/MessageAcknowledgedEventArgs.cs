namespace VelmoraSocial;

/// <summary>The server took a message.</summary>
public sealed class MessageAcknowledgedEventArgs : EventArgs
{
    public string ChannelId { get; set; } = "";

    public AckPayloadWrapper AckInfo { get; set; } = new();
}

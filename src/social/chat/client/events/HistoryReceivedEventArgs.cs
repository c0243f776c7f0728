namespace VelmoraSocial;

/// <summary>A page of a channel's history arrived.</summary>
public sealed class HistoryReceivedEventArgs : EventArgs
{
    public string ChannelId { get; set; } = "";

    public HistoryDeliveredPayload History { get; set; } = new();
}

namespace VelmoraSocial;

/// <summary>The server refused a message.</summary>
public sealed class RequestDeniedEventArgs : EventArgs
{
    public string ChannelId { get; set; } = "";

    public DeniedPayload DenialInfo { get; set; } = new();
}

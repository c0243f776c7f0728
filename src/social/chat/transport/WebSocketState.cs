namespace VelmoraSocial;

/// <summary>Where the chat's connection stands.</summary>
public enum WebSocketState
{
    Connecting = 0,
    Open = 1,
    Closing = 2,
    Closed = 3,
}

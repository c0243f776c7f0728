namespace VelmoraSocial;

/// <summary>One connection that carries whole messages. It knows nothing of the chat protocol.</summary>
public interface IWebSocketClient
{
    event Action? OnOpen;

    /// <summary>Raised with the reason, at most once for each connection that was open.</summary>
    event Action<string>? OnClose;

    event Action<string>? OnError;

    event Action<byte[]>? OnMessage;

    WebSocketState State { get; }

    /// <summary>Has no time-out of its own, and reports a failure only through <see cref="OnError"/>.</summary>
    Task ConnectAsync(string url, Dictionary<string, string>? headers);

    /// <summary>Closes an open connection, or abandons a handshake.</summary>
    Task CloseAsync();

    Task SendTextAsync(string data);
}

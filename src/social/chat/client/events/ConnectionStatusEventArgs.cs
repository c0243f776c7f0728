namespace VelmoraSocial;

/// <summary>The connection opened or was lost.</summary>
public sealed class ConnectionStatusEventArgs : EventArgs
{
    public bool IsConnected { get; set; }

    /// <summary>Empty when connected.</summary>
    public string Reason { get; set; } = "";
}

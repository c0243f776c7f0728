namespace VelmoraSocial;

/// <summary>A failure of the chat client.</summary>
public sealed class ErrorEventArgs : EventArgs
{
    public string Title { get; set; } = "";

    public string Message { get; set; } = "";
}

namespace VelmoraSocial;

/// <summary>A chat operation failed.</summary>
public sealed class ChatOperationException(string message, Exception? innerException = null)
    : VelmoraSocialException(message, innerException);

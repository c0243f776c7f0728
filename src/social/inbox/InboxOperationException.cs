namespace VelmoraSocial;

/// <summary>An inbox operation failed.</summary>
public sealed class InboxOperationException(string message, Exception? innerException = null) : Exception(message, innerException);

namespace VelmoraSocial;

/// <summary>The chat could not connect.</summary>
public sealed class ConnectionException(string message, Exception? innerException = null) : VelmoraSocialException(message, innerException);

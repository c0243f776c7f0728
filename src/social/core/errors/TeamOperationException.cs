namespace VelmoraSocial;

/// <summary>A team operation failed.</summary>
public sealed class TeamOperationException(string message, Exception? innerException = null)
    : VelmoraSocialException(message, innerException);

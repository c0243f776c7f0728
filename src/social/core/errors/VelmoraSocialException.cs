namespace VelmoraSocial;

/// <summary>The base of the library's exceptions.</summary>
public class VelmoraSocialException(string message, Exception? innerException = null) : Exception(message, innerException);

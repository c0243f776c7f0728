namespace Pebblemoor.Levels;

/// <summary>A level cannot be made as planned; the message says which and why.</summary>
public sealed class LevelException(string message) : Exception(message);

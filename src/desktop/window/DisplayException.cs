namespace Pebblemoor.Desktop;

/// <summary>The machine can't show the game. The message is one line for the player.</summary>
public sealed class DisplayException(string reason) : Exception($"Pebblemoor can't open its window: {reason}");

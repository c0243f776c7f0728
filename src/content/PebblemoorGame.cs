namespace Pebblemoor.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class PebblemoorGame
{
}

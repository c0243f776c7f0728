namespace Pebblemoor.Levels;

/// <summary>How a game of random taps ends.</summary>
public enum Ending
{
    Won,
    Lost,

    /// <summary>Nothing is left to tap, or taps only go round in circles. The game would show neither a win nor a loss.</summary>
    DeadEnd,
}

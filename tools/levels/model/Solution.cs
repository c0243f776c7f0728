namespace Pebblemoor.Levels;

/// <summary>How to win from a position: the holder to tap, and how to go on from each board that can come of it.</summary>
/// <param name="Holder">The holder's place in the level's list.</param>
/// <param name="Outcomes">None once the board is won; several when colours compete for the holder that the tap empties.</param>
public sealed record Solution(BoardModel Board, int Holder, IReadOnlyList<Solution> Outcomes)
{
    /// <summary>The taps of one game, in which each contest goes to its first contender.</summary>
    public IEnumerable<int> Example() => Outcomes.Count == 0 ? [] : Outcomes[0].Example().Prepend(Holder);
}

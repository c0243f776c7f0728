namespace Pebblemoor.Levels;

/// <summary>One tap of a solution.</summary>
/// <param name="Holder">The holder's place in the level's list.</param>
/// <param name="After">The board once the road has settled.</param>
public sealed record SolutionStep(int Holder, BoardModel After);

using System.Collections.Immutable;

namespace Pebblemoor.Levels;

/// <summary>One line of the plan: what a level should be like.</summary>
/// <param name="Places">The road capacity wished for; the road's length may move it a little.</param>
/// <param name="WinShare">The share of games that a player who taps at random should win.</param>
public sealed record LevelPlan(int Id, LevelRank Rank, RoadShape Shape, int Colors, int Places, double WinShare)
{
    /// <summary>Holders beyond one per colour that start empty.</summary>
    public int EmptyHolders { get; init; }

    /// <summary>Holders beyond one per colour whose room is spread over the whole board.</summary>
    public int RoomyHolders { get; init; }

    /// <summary>How many lines (hidden, frozen) or holders (all the others) have each feature.</summary>
    public ImmutableDictionary<LevelFeature, int> Features { get; init; } = [];

    /// <summary>For a level dealt by hand: each holder's lines, back first.</summary>
    public IReadOnlyList<ColorType[]>? Cars { get; init; }

    /// <summary>Another number gives another level to the same description.</summary>
    public int Take { get; init; }

    public int Seed => (Id * 1000) + Take;

    public int StandardHolders => Cars?.Count ?? Colors + EmptyHolders + RoomyHolders;

    public bool HasExtraHolder => Id >= Journey.FirstExtraHolderLevel;

    public int AllHolders => StandardHolders + Count(LevelFeature.Tunnel) + (HasExtraHolder ? 1 : 0);

    public int Count(LevelFeature feature) => Features.GetValueOrDefault(feature);
}

/*
 * Checks a level against its number: which features it may use, what a first appearance looks
 * like, and what the early levels need. Broken gathers the features from holders and cars through
 * FeaturesOf and compares them with the level at which each is introduced. A rule for some levels
 * only is written so that it holds for all others.
 */
namespace Pebblemoor.Levels;

/// <summary>The rules that depend on a level's place in the game.</summary>
internal static class JourneyRules
{
    public static IEnumerable<string> Broken(int id, LevelData level)
    {
        var holders = level.holderDataList;
        var features = holders.SelectMany(FeaturesOf).ToHashSet();
        // Empty for a level that introduces nothing. Otherwise the level must have exactly these
        // features, so even one known from earlier levels breaks the rule.
        var introduced = PackedLevels.FeatureLevels.Where(pair => pair.Value == id).Select(pair => pair.Key).ToList();
        var hasExtraHolder = holders.Any(holder => holder is { HolderType: HolderType.ExtraHolder, gameUnits: [] });
        var guided = Journey.GuidedTap(id, level);

        return Rule.Broken(
            new("from level 14 on there is a closed extra holder", id < Journey.FirstExtraHolderLevel || hasExtraHolder),
            new("no feature comes before its own level", features.All(feature => PackedLevels.FeatureLevels[feature] <= id)),
            new("a feature first appears alone", introduced.Count == 0 || features.SetEquals(introduced)),
            new("the tutorial's holder can be tapped at once", guided is not { } index || CanBeTapped(holders.ElementAtOrDefault(index))),
            new("levels 1 to 3 are at most 24 units wide", id > Journey.LastSlidingLevel || Width(level) <= Journey.WidestSlidingBoard));
    }

    /// <summary>
    /// The last line is the one at the front. An index outside the list arrives as null and an
    /// empty holder has no last line, so both break the rule instead of throwing.
    /// </summary>
    private static bool CanBeTapped(HolderData? holder) => holder is { states: null or [] } && Line.AllOf(holder) is [.., { Ice: 0 }];

    private static float Width(LevelData level) => Framing.Of(Road.Of(level), level.holderDataList.Select(Site.Of)).Bounds.Size.X;

    private static IEnumerable<LevelFeature> FeaturesOf(HolderData holder)
    {
        List<BaseState> states = [.. holder.states ?? [], .. holder.gameUnits.SelectMany(unit => unit.States ?? [])];
        // The last arm takes padlocks and their keys alike. A new kind of state needs an arm of
        // its own, or it counts as a padlock.
        var features = states.Select(state => state switch
        {
            HiddenUnit => LevelFeature.Hidden,
            FrozenUnit => LevelFeature.Frozen,
            LockedHolder => LevelFeature.Lock,
            ColorLockedHolder => LevelFeature.ColorLock,
            CustomColoredHolder => LevelFeature.SingleColor,
            _ => LevelFeature.Padlock,
        });
        // A tunnel is a type of holder and not a state, so it is added apart.
        return holder.HolderType == HolderType.Tunnel ? features.Append(LevelFeature.Tunnel) : features;
    }
}

/*
 * Builds the catalog of features that the player meets, with a name, text, picture, trigger level
 * and preview length for each. The levels come from PackedLevels.FeatureLevels, so moving a
 * feature there also changes its bar and that of the feature after it.
 */
namespace Pebblemoor.Content;

/// <summary>What the player is told about each feature.</summary>
public static class FeatureCatalog
{
    /// <summary>The bar of the first feature starts with the first win panel.</summary>
    private const int FirstPreviewAfterLevel = 3;

    public static SO_FeatureItemCatalog Create() => new()
    {
        featureList =
        [
            Item(LevelFeature.Hidden, "Mystery Cars", FeaturePictures.Hidden, "Gray cars hide their color until they are at the front of their box."),
            Item(LevelFeature.Lock, "Locked Box", FeaturePictures.Lock, "Each box you complete counts the lock down. At zero, it opens!"),
            Item(LevelFeature.Frozen, "Frozen Cars", FeaturePictures.Frozen, "Frozen cars can't move. Each box you complete cracks the ice, until it breaks!"),
            Item(LevelFeature.SingleColor, "Reserved Box", FeaturePictures.SingleColor, "Only cars of the box's own color can park in it."),
            Item(LevelFeature.ColorLock, "Color Cover", FeaturePictures.ColorLock, "Complete a box of cars in the cover's color to lift it."),
            Item(LevelFeature.Padlock, "Lock and Key", FeaturePictures.Padlock, "Send the cars with keys onto the road to open the padlock of their color."),
            Item(LevelFeature.Tunnel, "Tunnel", FeaturePictures.Tunnel, "More cars wait inside. Tap the tunnel to send them out; none can park in it."),
        ],
    };

    /// <summary>Each bar starts to fill where the one before it ended.</summary>
    private static FeatureItemSO Item(LevelFeature feature, string name, Sprite picture, string description)
    {
        // The lookup throws for a feature that has no level, so a new entry in the list needs one
        // in FeatureLevels too.
        var level = PackedLevels.FeatureLevels[feature];
        // Finds the highest feature level below this one, whatever the order of the list. Frozen
        // at 31 finds 21 and gets a preview of 10. Hidden at 12 finds none, so the default of 3
        // gives 9; without a default, Max would throw on the empty sequence.
        var previous = PackedLevels.FeatureLevels.Values.Where(other => other < level).DefaultIfEmpty(FirstPreviewAfterLevel).Max();
        return new FeatureItemSO
        {
            id = feature.ToString(),
            featureName = name,
            description = description,
            icon = picture,
            triggerLevel = level,
            progressBarPreviewLevelCount = level - previous,
        };
    }
}

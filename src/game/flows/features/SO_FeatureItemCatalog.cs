/*
 * Looks features up by id or trigger level, and keeps two saved flags for each in the player
 * prefs: unlocked and shown. The key of a flag is a prefix plus the feature's id, so changing
 * either one cuts the player off from the saved state. GetFeatureProgress combines the unlocked
 * flag with the distance to the trigger level.
 */
namespace _GameCore.Modules.FeatureItem;

/// <summary>The features in the order they come, and how far the player is with each.</summary>
public sealed class SO_FeatureItemCatalog : SingletonScriptableObject<SO_FeatureItemCatalog>
{
    private const string UnlockedKeyPrefix = "FeatureUnlocked_";
    private const string ShownKeyPrefix = "FeatureShown_";

    public List<FeatureItemSO> featureList = [];

    public FeatureItemSO? GetFeatureByName(string? id) => featureList.Find(feature => feature.id == id);

    /// <summary>
    /// Inactive features are found too. If several share a trigger level, the first in the list
    /// wins; without a match the result is null.
    /// </summary>
    public FeatureItemSO? GetFeature(string levelID) => featureList.Find(feature => feature.triggerLevel == LevelIds.AsNumber(levelID));

    public List<FeatureItemSO> GetAllFeatures() => featureList;

    /// <summary>Those of inactive features too.</summary>
    public IEnumerable<int> GetAllFeatureTriggerLevels() => featureList.Select(feature => feature.triggerLevel);

    public bool IsFeatureUnlocked(string? id) => ReadFlag(UnlockedKeyPrefix, id);

    public bool IsFeatureShown(string? id) => ReadFlag(ShownKeyPrefix, id);

    public void SetFeatureUnlocked(string? id, bool value) => WriteFlag(UnlockedKeyPrefix, id, value);

    public void SetFeatureShown(string? id, bool value) => WriteFlag(ShownKeyPrefix, id, value);

    /// <summary>In percent; 0 outside a level.</summary>
    public float GetFeatureProgress(string? id)
    {
        var isInLevel = GameManager.instance?.GameplayController is not null;
        if (string.IsNullOrEmpty(id) || !isInLevel || GetFeatureByName(id) is not { isActive: true } feature)
        {
            return 0;
        }

        // The saved flag outranks the distance: an unlocked feature stays at 100 even on a level
        // that would give less.
        return IsFeatureUnlocked(id) ? 100 : feature.ProgressAt(LevelSystem.instance.LevelID);
    }

    /// <summary>
    /// A missing id reads as false, and WriteFlag ignores it, so callers may pass the id of a
    /// feature that is not set.
    /// </summary>
    private static bool ReadFlag(string prefix, string? id) => !string.IsNullOrEmpty(id) && VNPlayerPrefs.GetBool(prefix + id);

    private static void WriteFlag(string prefix, string? id, bool value)
    {
        if (!string.IsNullOrEmpty(id))
        {
            VNPlayerPrefs.SetBool(prefix + id, value);
        }
    }
}

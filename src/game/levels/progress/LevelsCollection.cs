/*
 * Holds the unique and loop lists in force and, in Initialize, chooses between the packed and the
 * saved version of each. If no saved list has a playable id, the packed one is taken and saved. If
 * the saved list is older than the packed one, the update methods replace it and adjust the
 * player's current id; otherwise the saved list stays. LevelSystem calls Initialize before it
 * checks the player's position, because that check looks ids up in these lists.
 */
using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>The unique levels, played once each, and the loop levels that follow them in a cycle. Only packed ids get in.</summary>
public sealed partial class LevelsCollection : SingletonScriptableObject<LevelsCollection>
{
    private const string UniqueKey = "UniqueLevelCollection";
    private const string LoopKey = "LoopLevelCollection";

    public required LevelCollection localUniqueLevels;
    public required LevelCollection localLoopLevels;

    public LevelCollection UniqueLevels { get; private set; } = new();

    public LevelCollection LoopLevels { get; private set; } = new();

    /// <summary>
    /// Falls back to the packed list while the list in force is empty; 10 ids give 9.
    /// </summary>
    public int MaxLevelIndex => (UniqueLevels.levelIds.Count > 0 ? UniqueLevels : localUniqueLevels).levelIds.Count - 1;

    public void Initialize()
    {
        UniqueLevels = new LevelCollection();
        LoopLevels = new LevelCollection();
        InitializeUniqueLevels();
        InitializeLoopLevels();
    }

    public void SetUniqueLevels(LevelCollection collection) => Copy(PlayableUniqueLevels(collection), UniqueLevels);

    public void SetLoopLevels(LevelCollection collection) => Copy(PlayableLoopLevels(collection), LoopLevels);

    public void SaveUniqueLevelCollection() => Save(UniqueKey, UniqueLevels);

    public void SaveLoopLevelCollection() => Save(LoopKey, LoopLevels);

    /// <summary>
    /// Hands over the id list itself, not a copy. Callers pass a collection fresh from Filter, so
    /// the packed lists are not shared.
    /// </summary>
    private static void Copy(LevelCollection from, LevelCollection to)
    {
        to.updatedAtUnixMilliseconds = from.updatedAtUnixMilliseconds;
        to.levelIds = from.levelIds;
    }

    private static void Save(string key, LevelCollection collection)
    {
        // An empty list is not written, so an earlier save stays in place.
        if (collection.levelIds.Count > 0)
        {
            VNPlayerPrefs.SetString(key, JsonConvert.SerializeObject(collection));
        }
    }

    private static LevelCollection Filter(LevelCollection collection, Func<string, bool> keeps) =>
        new() { updatedAtUnixMilliseconds = collection.updatedAtUnixMilliseconds, levelIds = [.. collection.levelIds.Where(keeps)] };

    private void InitializeUniqueLevels()
    {
        var saved = StoredJson.Read<LevelCollection>(UniqueKey);
        if (saved is null || PlayableUniqueLevels(saved).levelIds.Count == 0)
        {
            SetUniqueLevels(localUniqueLevels);
            SaveUniqueLevelCollection();
        }
        else if (saved.updatedAtUnixMilliseconds < localUniqueLevels.updatedAtUnixMilliseconds)
        {
            // The saved list goes in force first, unfiltered, because the update compares the old
            // order with the new one to find the level to go on with. The dates were compared just
            // above, so force skips that check.
            UniqueLevels = saved;
            UpdateUniqueLevelCollection(localUniqueLevels, force: true);
        }
        else
        {
            SetUniqueLevels(saved);
        }
    }

    private void InitializeLoopLevels()
    {
        var saved = StoredJson.Read<LevelCollection>(LoopKey);
        if (saved is null || PlayableLoopLevels(saved).levelIds.Count == 0)
        {
            SetLoopLevels(localLoopLevels);
            SaveLoopLevelCollection();
        }
        else if (saved.updatedAtUnixMilliseconds < localLoopLevels.updatedAtUnixMilliseconds)
        {
            // The update needs the old list to find the current loop level's place. If that level
            // is gone, the id at the same place is taken: place 7 in a new list of 5 ids becomes
            // place 4.
            LoopLevels = saved;
            UpdateLoopLevelCollection(localLoopLevels);
        }
        else
        {
            SetLoopLevels(saved);
        }
    }

    private LevelCollection PlayableUniqueLevels(LevelCollection collection) => Filter(collection, IsPacked);

    private LevelCollection PlayableLoopLevels(LevelCollection collection) => Filter(collection, id => IsPacked(id) && IsRepeatable(id));

    private bool IsPacked(string id)
    {
        // Loop ids pass through here too, so they must also be in the packed unique list.
        if (localUniqueLevels.levelIds.Contains(id) && LevelFetchingSystem.IsPacked(id))
        {
            return true;
        }

        Log.Debug("Ignore missing level :", id);
        return false;
    }

    private static bool IsRepeatable(string id)
    {
        // An id that is not a number cannot be compared with the trigger levels below, so it is
        // kept out of the loop.
        if (LevelIds.AsNumber(id) is not { } number)
        {
            return false;
        }

        if (SO_FeatureItemCatalog.instance.GetAllFeatureTriggerLevels().Contains(number))
        {
            Log.Debug("Tutorial level skipped :", id);
            return false;
        }

        return true;
    }
}

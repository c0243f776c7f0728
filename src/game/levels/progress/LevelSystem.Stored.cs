/*
 * Keeps the player's position in VNPlayerPrefs: most properties read the store on each get and
 * write it on each set. The played unique ids are the exception, parsed once into _played and then
 * changed in memory until SavePlayedUniqueLevelIDs writes them. JumpTo clears the stored position
 * and lets ValidateLevelIndex rebuild it from the level count.
 */
using Newtonsoft.Json;

namespace _GameCore.Scripts;

public sealed partial class LevelSystem
{
    private const string LoopActiveKey = "LoopLevelsActive";

    private List<string>? _played;

    /// <summary>The number of levels won.</summary>
    public int LevelIndex
    {
        // The key is the property's own name, so renaming the property would cut it off from
        // existing saves.
        get => VNPlayerPrefs.GetCount(nameof(LevelIndex));
        set => VNPlayerPrefs.SetInt(nameof(LevelIndex), value);
    }

    public bool IsInLoop
    {
        get => VNPlayerPrefs.GetBool(LoopActiveKey);
        set => VNPlayerPrefs.SetBool(LoopActiveKey, value);
    }

    public string UniqueLevelID
    {
        get => VNPlayerPrefs.GetString(nameof(UniqueLevelID));
        set => VNPlayerPrefs.SetString(nameof(UniqueLevelID), value);
    }

    public string LoopLevelID
    {
        get => VNPlayerPrefs.GetString(nameof(LoopLevelID));
        set => VNPlayerPrefs.SetString(nameof(LoopLevelID), value);
    }

    /// <summary>The passes through the loop list begun so far.</summary>
    public int LoopCount
    {
        get => VNPlayerPrefs.GetCount(nameof(LoopCount));
        set => VNPlayerPrefs.SetInt(nameof(LoopCount), value);
    }

    public string LastCompletedUniqueLevelID
    {
        get => VNPlayerPrefs.GetString(nameof(LastCompletedUniqueLevelID));
        set => VNPlayerPrefs.SetString(nameof(LastCompletedUniqueLevelID), value);
    }

    public List<string> PlayedUniqueLevelIDs
    {
        get => _played ??= StoredJson.Read<List<string>>(nameof(PlayedUniqueLevelIDs)) ?? [];
        set
        {
            _played = value;
            SavePlayedUniqueLevelIDs();
        }
    }

    /// <summary>
    /// Gives the same number as VisibleLevel without needing an instance: 0 levels won gives 1.
    /// </summary>
    private static int StoredLevelNumber => VNPlayerPrefs.GetCount(nameof(LevelIndex)) + 1;

    /// <summary>Moves to a level as if none had been played before it.</summary>
    public void JumpTo(int levelIndex)
    {
        LevelIndex = levelIndex;
        foreach (var key in (string[])[nameof(UniqueLevelID), nameof(LoopLevelID), LoopActiveKey, nameof(PlayedUniqueLevelIDs)])
        {
            VNPlayerPrefs.DeleteKey(key);
        }

        // The cached list has to go as well. Otherwise ValidateLevelIndex would still see played
        // ids and would not work out the position from the new LevelIndex.
        UnloadPlayedLevels();
        ValidateLevelIndex(usePreviousLevelCount: false);
    }

    public void UnloadPlayedLevels() => _played = null;

    public void AddToPlayedUniqueLevelIDs(string? levelID, bool save)
    {
        if (string.IsNullOrEmpty(levelID) || PlayedUniqueLevelIDs.Contains(levelID))
        {
            return;
        }

        PlayedUniqueLevelIDs.Add(levelID);
        // Without save, the id stays in memory only, until a later save writes the whole list.
        if (save)
        {
            SavePlayedUniqueLevelIDs();
        }
    }

    private void SavePlayedUniqueLevelIDs() =>
        VNPlayerPrefs.SetString(nameof(PlayedUniqueLevelIDs), JsonConvert.SerializeObject(PlayedUniqueLevelIDs));
}

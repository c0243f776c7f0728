namespace _GameCore.Scripts;

public sealed partial class LevelSystem
{
    public bool LevelTypeChangedInThisLevel { get; private set; }

    public bool LoopCountIncreasedInThisLevel { get; private set; }

    private static List<string> UniqueIds => LevelsCollection.instance.UniqueLevels.levelIds;

    private static List<string> LoopIds => LevelsCollection.instance.LoopLevels.levelIds;

    /// <summary>The id that will be played <paramref name="offset"/> levels after the current one.</summary>
    public string GetNextLevelID(int offset)
    {
        var ids = IsInLoop ? LoopIds : UniqueIds;
        var place = Math.Max(ids.IndexOf(LevelID), 0) + offset;
        return place < ids.Count ? ids[place] : LoopIds[(place - ids.Count) % LoopIds.Count];
    }

    public void IncreaseLevelIndex()
    {
        LevelIndex++;
        LastCompletedUniqueLevelID = LevelID;
        SetNextLevelID();
        LevelFetchingSystem.CheckNextLevels();
        LogUserProperties();
    }

    /// <summary>Moves on by one level. A unique list that has grown takes a looping player back to its new levels.</summary>
    public void SetNextLevelID()
    {
        var next = UniqueIds.IndexOf(UniqueLevelID) + 1;
        var uniqueLevelsUsedUp = next >= UniqueIds.Count;
        if (IsInLoop != uniqueLevelsUsedUp)
        {
            IsInLoop = uniqueLevelsUsedUp;
            LevelTypeChangedInThisLevel = true;
        }

        if (uniqueLevelsUsedUp)
        {
            SetNextLoopLevelID();
        }
        else
        {
            UniqueLevelID = UniqueIds[next];
        }
    }

    /// <summary>Gives a new player a first level, and works out the ids of a save that only holds the number of levels won.</summary>
    public void ValidateLevelIndex(bool usePreviousLevelCount)
    {
        if (LevelIndex > 0 && PlayedUniqueLevelIDs.Count == 0)
        {
            RepairProgress(usePreviousLevelCount ? Math.Min(Constants.PREVIOUS_LEVEL_COUNT, UniqueIds.Count) : UniqueIds.Count);
        }
        else if (string.IsNullOrEmpty(LevelID))
        {
            SetNextLevelID();
        }
        else if (!LevelFetchingSystem.IsPacked(LevelID))
        {
            LeaveMissingLevel();
        }
    }

    // A save can come from a version of the game that had other levels.
    private void LeaveMissingLevel()
    {
        EngineLog.Alert($"The saved level \"{LevelID}\" has no file, so another takes its place.");
        if (IsInLoop)
        {
            LoopLevelID = LoopIds[0];
        }
        else
        {
            UniqueLevelID = UniqueIds.Except(PlayedUniqueLevelIDs).FirstOrDefault(UniqueIds[^1]);
        }
    }

    private void SetNextLoopLevelID()
    {
        var next = LoopIds.IndexOf(LoopLevelID) + 1;
        if (string.IsNullOrEmpty(LoopLevelID) || next == LoopIds.Count)
        {
            LoopCount++;
            LoopCountIncreasedInThisLevel = true;
        }

        LoopLevelID = LoopIds[next % LoopIds.Count];
    }

    private void RepairProgress(int uniqueCount)
    {
        IsInLoop = LevelIndex >= uniqueCount;
        Log.Error($"Loop ? {IsInLoop} Level + {LevelIndex}");
        if (IsInLoop)
        {
            var (passes, place) = Math.DivRem(LevelIndex - uniqueCount, LoopIds.Count);
            var lastUnique = LevelIds.FromNumber(uniqueCount);
            LoopCount = passes + 1;
            LoopLevelID = LoopIds[place];
            UniqueLevelID = UniqueIds.Contains(lastUnique) ? lastUnique : UniqueIds[uniqueCount - 1];
        }
        else
        {
            UniqueLevelID = UniqueIds[LevelIndex];
        }

        PlayedUniqueLevelIDs = [.. UniqueIds.Take(Math.Min(LevelIndex, uniqueCount)).Distinct()];
    }
}

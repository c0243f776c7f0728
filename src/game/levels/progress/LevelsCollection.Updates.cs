namespace _GameCore.Scripts;

public sealed partial class LevelsCollection
{
    /// <summary>
    /// The unique id to go on with after the list has changed. A level that the player had not reached, and that the new order puts
    /// before the current one, is played first; ids that are new to the list are not pulled forward.
    /// </summary>
    public static string ResolveNextLevelID(
        LevelCollection oldCollection, LevelCollection newCollection, string currentID, IReadOnlyCollection<string>? playedIDs)
    {
        var (oldIds, newIds) = (oldCollection.levelIds, newCollection.levelIds);
        var (oldPlace, newPlace) = (oldIds.IndexOf(currentID), newIds.IndexOf(currentID));
        if (newIds.Count == 0)
        {
            return currentID;
        }

        if (newPlace < 0)
        {
            return oldPlace < 0 ? newIds[0] : oldIds.Skip(oldPlace + 1).FirstOrDefault(newIds.Contains, newIds[^1]);
        }

        return newIds.Take(newPlace).FirstOrDefault(id => oldIds.IndexOf(id) > oldPlace && playedIDs?.Contains(id) != true, currentID);
    }

    public void UpdateUniqueLevelCollection(LevelCollection newUniqueLevels, bool force)
    {
        if (!force && UniqueLevels.updatedAtUnixMilliseconds >= newUniqueLevels.updatedAtUnixMilliseconds)
        {
            return;
        }

        var playable = PlayableUniqueLevels(newUniqueLevels);
        if (playable.levelIds.Count == 0)
        {
            return;
        }

        var progress = LevelSystem.instance;
        progress.UniqueLevelID = ResolveNextLevelID(UniqueLevels, playable, progress.UniqueLevelID, progress.PlayedUniqueLevelIDs);
        Copy(playable, UniqueLevels);
        SaveUniqueLevelCollection();
    }

    public void UpdateLoopLevelCollection(LevelCollection newLoopLevels)
    {
        if (LoopLevels.updatedAtUnixMilliseconds >= newLoopLevels.updatedAtUnixMilliseconds)
        {
            return;
        }

        var playable = PlayableLoopLevels(newLoopLevels);
        if (playable.levelIds.Count == 0)
        {
            return;
        }

        var progress = LevelSystem.instance;
        if (progress.IsInLoop && !playable.levelIds.Contains(progress.LoopLevelID))
        {
            var oldPlace = LoopLevels.levelIds.IndexOf(progress.LoopLevelID);
            progress.LoopLevelID = playable.levelIds[Math.Clamp(oldPlace, 0, playable.levelIds.Count - 1)];
        }

        Copy(playable, LoopLevels);
        SaveLoopLevelCollection();
    }
}

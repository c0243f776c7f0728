namespace _GameCore.Scripts;

/// <summary>The address from which a level can be fetched.</summary>
public sealed class RemoteLevelInfo(int levelIndex = 0, string? endPointURL = null)
{
    /// <summary>The level's id as a number.</summary>
    public int levelIndex = levelIndex;

    public string? endPointURL = endPointURL;
}

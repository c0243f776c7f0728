namespace _GameCore.Scripts;

/// <summary>The backend's team record, which has no members in this game.</summary>
public sealed class TeamMetaData;

namespace _GameCore.Scripts;

/// <summary>A key for a styled asset. Two ids are equal when their names are.</summary>
public sealed record AssetID(string Name);

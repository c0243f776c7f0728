namespace _GameCore.Modules.Menu;

/// <summary>One stop on the map.</summary>
public sealed record LevelPreviewData(int VisibleLevelIndex, LevelRank LevelRank, LevelData? LevelData) : IPooledScrollRectElementData;

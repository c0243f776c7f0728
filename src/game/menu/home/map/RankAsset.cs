namespace _GameCore.Modules.Menu;

/// <summary>The mark that levels of a rank wear on the map.</summary>
public sealed record RankAsset(LevelRank rank, Sprite icon);

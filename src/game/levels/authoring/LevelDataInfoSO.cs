namespace _GameCore.Scripts;

/// <summary>A level while it is being authored.</summary>
public sealed class LevelDataInfoSO
{
    public LevelData levelData = new();

    public int LevelIndex { get; set; }

    public void InitializeGrid() => levelData.InitializeGrid();
}

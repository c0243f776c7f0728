using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>One level: the road drawn on a grid, its capacity, and the holders with their cars.</summary>
public sealed partial class LevelData
{
    /// <summary>More places than any road has. A configured number beyond it is a mistake, and building it would hang the game.</summary>
    public const int MaxCapacity = 1000;

    public const int MAX_GRID_SIZE = 75;

    public DateTime updateDate;
    public LevelSource levelSource;
    public LevelGoalType goalType;
    public GameFailReason gameFailReason;
    public LevelRank rank;
    public bool isChangeCapacity;
    public int capacity;
    public Vector2 capacityTextPosition;
    public bool isTutorialAvailable;
    public int gridSizeX = 10;
    public int gridSizeY = 10;
    public bool IsCloseConveyor;
    public List<GridCellData> gridData = [];
    public List<HolderData> holderDataList = [];

    /// <summary>The numeric id of a fetched level.</summary>
    [JsonIgnore]
    public int Level { get; set; }

    /// <summary>The capacity in force: the remote override for the level being played, else the record's own.</summary>
    [JsonIgnore]
    public int Capacity => LevelSystem.instance?.GetLevelCapacity() ?? capacity;
}

namespace _GameCore.Scripts;

/// <summary>A unit placed freely on a level that is being authored.</summary>
public sealed class LevelGameUnitData
{
    public string id = "";
    public Vector3 position;
    public Direction direction;
    public ColorType colorType;
}

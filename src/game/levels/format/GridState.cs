namespace _GameCore.Scripts;

/// <summary>What a cell of a level's grid holds.</summary>
public enum GridState
{
    Empty = 0,
    Path = 1,
}

namespace _GameCore.Scripts;

/// <summary>The four ways across a grid, clockwise.</summary>
public enum Direction
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}

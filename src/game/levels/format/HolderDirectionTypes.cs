namespace _GameCore.Scripts;

/// <summary>The side a holder's mouth faces.</summary>
public enum HolderDirectionTypes
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}

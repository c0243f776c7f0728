namespace _GameCore.Modules.Menu;

/// <summary>Where on the home page a side button stands.</summary>
public enum Position
{
    Above = 0,
    Below = 1,
    Right = 2,
    Left = 3,
    BelowRight = 4,
    BelowLeft = 5,
}

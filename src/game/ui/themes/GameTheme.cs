namespace _GameCore.Scripts;

/// <summary>The colour scheme that tells a level's difficulty.</summary>
public enum GameTheme
{
    Blue = 0,
    Red = 1,
    Black = 2,
    Green = 3,
    Purple = 4,
}

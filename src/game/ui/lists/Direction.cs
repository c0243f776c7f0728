namespace _GameCore.Scripts.Lists;

/// <summary>The way a list's indexes grow. Known elsewhere as <c>ListDirection</c>, apart from the directions of a grid.</summary>
public enum Direction
{
    UpToDown = 0,
    DownToUp = 1,
}

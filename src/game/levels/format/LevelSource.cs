namespace _GameCore.Scripts;

/// <summary>Where a level record came from.</summary>
public enum LevelSource
{
    Local = 0,
    Remote = 1,
}

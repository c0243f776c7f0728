namespace _GameCore.Modules.Economy;

/// <summary>The wrapping of a gift box.</summary>
public enum BoxType
{
    Default = 0,
    Blue = 1,
    Purple = 2,
    Yellow = 3,
    Red = 4,
}

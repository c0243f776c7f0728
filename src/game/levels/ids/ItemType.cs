namespace _Project.Scripts;

/// <summary>The kind of a game unit.</summary>
public enum ItemType
{
    Car = 0,
}

namespace _Project.Scripts;

/// <summary>The family that an identifier belongs to.</summary>
public enum IDType
{
    GameUnitID = 0,
    StateID = 1,
    CategoryID = 2,
}

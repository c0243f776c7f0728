namespace _Project.Scripts;

/// <summary>Who selected a unit.</summary>
public enum ItemSelectionType
{
    UserInput = 0,
    Booster = 1,
}

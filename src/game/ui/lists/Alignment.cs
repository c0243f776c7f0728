namespace _GameCore.Scripts;

/// <summary>Where in the viewport a focused row is placed.</summary>
public enum Alignment
{
    Top = 0,
    Center = 1,
    Bottom = 2,
}

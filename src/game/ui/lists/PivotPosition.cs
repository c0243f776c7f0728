namespace _GameCore.Scripts;

/// <summary>The vertical pivot of a list's content.</summary>
public enum PivotPosition
{
    Top = 0,
    Center = 1,
    Bottom = 2,
}

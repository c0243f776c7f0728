namespace _GameCore.Scripts;

/// <summary>The edge of the viewport at which a pinned row is shown.</summary>
public enum PinPosition
{
    None = 0,
    Top = 1,
    Bottom = 2,
}

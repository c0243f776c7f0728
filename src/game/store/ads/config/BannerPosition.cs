namespace _GameCore.Scripts;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}

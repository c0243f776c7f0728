namespace _Project.Scripts;

/// <summary>The icon of a kind of unit for one place.</summary>
public sealed record IconInfo(ItemIconType iconType, Sprite icon);

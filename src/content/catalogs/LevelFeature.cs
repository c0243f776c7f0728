namespace Pebblemoor.Content;

/// <summary>The obstacles that the levels bring in one by one.</summary>
public enum LevelFeature
{
    Hidden,
    Lock,
    Frozen,
    SingleColor,
    ColorLock,
    Padlock,
    Tunnel,
}

namespace _GameCore.Scripts;

/// <summary>The kind of a holder.</summary>
public enum HolderType
{
    Default = 0,
    Tunnel = 1,
    ExtraHolder = 2,
}

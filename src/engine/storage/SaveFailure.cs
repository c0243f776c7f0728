namespace Pebblemoor.Engine;

/// <summary>Why the player's files can't be written just now.</summary>
public enum SaveFailure
{
    /// <summary>Its disk has no room left.</summary>
    DiskFull,

    /// <summary>The folder refuses the write, or its disk fails.</summary>
    Unwritable,
}

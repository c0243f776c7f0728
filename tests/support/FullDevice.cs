namespace Pebblemoor.Tests;

/// <summary>The device that is always full: a file linked to it fails every write, as on a disk with no room left.</summary>
public static class FullDevice
{
    private const string Device = "/dev/full";

    /// <summary>Skips the test on a machine without the device.</summary>
    public static void LinkAt(string path)
    {
        if (!File.Exists(Device))
        {
            throw new SkipException("Needs a device that is always full.");
        }

        File.CreateSymbolicLink(path, Device);
    }
}

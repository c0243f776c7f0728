/*
 * Gives both platforms the same range, in separate objects, so changing one later leaves the other
 * alone.
 */
namespace _GameCore.Scripts;

/// <summary>The app versions that something applies to, by platform.</summary>
public sealed class AppVersionInfo
{
    private const string OpenEnd = "9";

    public PlatformVersionInfo android;
    public PlatformVersionInfo iOS;

    public AppVersionInfo(string? minVersion, string? maxVersion)
    {
        // Only the maximum is filled in; a null minimum is passed on.
        var max = string.IsNullOrEmpty(maxVersion) ? OpenEnd : maxVersion;
        android = new PlatformVersionInfo(minVersion, max);
        iOS = new PlatformVersionInfo(minVersion, max);
    }
}

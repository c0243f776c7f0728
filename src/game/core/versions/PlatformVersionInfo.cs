namespace _GameCore.Scripts;

/// <summary>A range of app versions, both ends included.</summary>
public sealed class PlatformVersionInfo(string? minVersion, string? maxVersion)
{
    public string? min = minVersion;
    public string? max = maxVersion;
}

namespace VelmoraSDK;

/// <summary>The version of the bundle that the SDK and the ad wrapper ship in.</summary>
public static class VersionQuillon
{
    public const string QUILLON_VERSION = "1.0.0";
}

namespace VelmoraSDK.BriskoAds;

/// <summary>The ad wrapper's version.</summary>
public static class Version
{
    public const string SDK_VERSION = "1.0.0";
}

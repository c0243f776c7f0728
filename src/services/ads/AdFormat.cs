namespace Pebblemoor.Services;

/// <summary>The kinds of ad that the service can show.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

namespace VelmoraSDK;

/// <summary>The SDK's bridge to the ad wrapper, which also wants to know what the player has bought.</summary>
public sealed class BriskoAdsAdapter : IVelmoraAdapter
{
    public void Initialize() => VelmoraLog.Log("BriskoAds", $"Version {BriskoAds.Version.SDK_VERSION}");

    public void ReportPurchaseRevenue(float revenue) => LtvManager.GetInstance().UpdateIAPRevenue(revenue);
}

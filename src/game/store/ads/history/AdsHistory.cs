namespace _GameCore.Scripts;

/// <summary>The stored record of the ads that the player has seen.</summary>
public sealed class AdsHistory
{
    public readonly BannerAdsHistory bannerAdsHistory = new();
    public readonly InterstitialAdsHistory interstitialAdsHistory = new();
    public readonly RewardedAdsHistory rewardedAdsHistory = new();
}

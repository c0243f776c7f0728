namespace _GameCore.Scripts;

/// <summary>The stored record of the ads that the player has seen.</summary>
public sealed class AdsHistory
{
    public BannerAdsHistory bannerAdsHistory = new();
    public InterstitialAdsHistory interstitialAdsHistory = new();
    public RewardedAdsHistory rewardedAdsHistory = new();
}

/*
 * Answers two separate questions for each kind of ad: whether it is switched on, and which rule
 * applies now. The choice of the rule is passed on to the kind's own class and ignores the active
 * flag, so a switched-off kind can still return a rule.
 */
namespace _GameCore.Scripts.Ads.Configuration;

/// <summary>When each kind of ad may show. An absent kind is switched off.</summary>
public sealed class Config
{
    public BannerAds? bannerAds;
    public InterstitialAds? interstitialAds;
    public RewardedAds? rewardedAds;

    public bool BannerAdsActive => bannerAds is { active: true };

    public bool InterstitialAdsActive => interstitialAds is { active: true };

    public bool RewardedAdsActive => rewardedAds is { active: true };

    public Ads? GetAds(AdType type) => type switch
    {
        AdType.Banner => bannerAds,
        AdType.Interstitial => interstitialAds,
        AdType.Rewarded => rewardedAds,
        _ => null,
    };

    /// <summary>
    /// A mismatch gives null, not an exception: asking for BannerAds with AdType.Rewarded returns
    /// null.
    /// </summary>
    public T? GetAds<T>(AdType type)
        where T : Ads => GetAds(type) as T;

    public BannerAd? GetBannerAd() => bannerAds?.GetTargetAd();

    public InterstitialAd? GetInterstitialAd() => interstitialAds?.GetTargetAd();

    public RewardedAd? GetRewardedAd(RewardedAdType type) => rewardedAds?.GetTargetAd(type);

    public T? GetRewardedAd<T>(RewardedAdType type)
        where T : RewardedAd => GetRewardedAd(type) as T;
}

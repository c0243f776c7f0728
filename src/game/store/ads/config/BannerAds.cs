/*
 * Hands its tiers to the base class, which picks the one for the current level, or null.
 */
namespace _GameCore.Scripts.Ads.Configuration;

/// <summary>Where banners lie, and their tiers.</summary>
public sealed class BannerAds : Ads
{
    public BannerPosition position;
    public List<BannerAd> ads = [];

    protected override IEnumerable<Ad?> Rules => ads;

    public BannerAd? GetTargetAd() => CurrentTier<BannerAd>();
}

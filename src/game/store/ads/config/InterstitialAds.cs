/*
 * Supplies the interstitial tiers from which the base class picks by level; null when none is
 * reached.
 */
namespace _GameCore.Scripts.Ads.Configuration;

/// <summary>The tiers of interstitial pacing.</summary>
public sealed class InterstitialAds : Ads
{
    public List<InterstitialAd> ads = [];

    protected override IEnumerable<Ad?> Rules => ads;

    public InterstitialAd? GetTargetAd() => CurrentTier<InterstitialAd>();
}

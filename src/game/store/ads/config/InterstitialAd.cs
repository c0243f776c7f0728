/*
 * Holds the pacing values of one tier, which InterstitialAds selects by the level the player has
 * reached.
 */
namespace _GameCore.Scripts;

/// <summary>A tier of interstitial pacing.</summary>
public sealed class InterstitialAd : Ad
{
    public InterstitialAdPlacementType placementType;
    public int levelFrequency;
    public int delayBetweenPlacements;
    public int delayBeforePlacementInLevel;
    public int delayBeforeFirstPlacementInSession;

    public override AdType Type => AdType.Interstitial;
}

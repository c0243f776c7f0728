namespace _GameCore.Scripts;

/// <summary>Whether an interstitial opened or closed.</summary>
public enum InterstitialAdRecordType
{
    InterstitialAdDisplayed = 0,
    InterstitialAdCompleted = 1,
}

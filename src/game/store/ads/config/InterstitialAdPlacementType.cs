namespace _GameCore.Scripts;

/// <summary>The moments at which an interstitial may show.</summary>
[Flags]
public enum InterstitialAdPlacementType
{
    None = 1,
    LevelWin = 2,
    LevelFail = 4,
    LevelQuit = 8,
}

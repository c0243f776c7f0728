/*
 * Keeps two clocks that decide when an interstitial is due, one since the last full-screen ad and
 * one for the current level. OnUpdate advances a clock while its flag is set; UpdateLevelTimer
 * steers the level clock by game status, and the session clock starts once the ad SDK has
 * initialised, unless ads are removed. TimeIsReadyToShowInterstitialAd compares both with the
 * tier's delays, which fall back to Never when there is no tier.
 */
namespace _GameCore.Scripts;

// When an interstitial is due.
public sealed partial class AdManager
{
    private bool interstitialAdsTimerInSessionActive;
    private bool interstitialAdsTimerInLevelActive;

    /// <summary>Seconds since the last full-screen ad, or since the app started.</summary>
    private double interstitialAdsTimerInSession;

    /// <summary>Seconds of play in the current level.</summary>
    private double interstitialAdsTimerInLevel;

    public int DelayBeforeFirstInterstitialPlacementInLifeTime => InterstitialTier?.delayBeforeFirstPlacementInLifeTime ?? Never;

    public int DelayBeforeFirstInterstitialAdInSession => InterstitialTier?.delayBeforeFirstPlacementInSession ?? Never;

    public int DelayBeforeInterstitialAdInLevel => InterstitialTier?.delayBeforePlacementInLevel ?? Never;

    public int DelayBetweenInterstitialAds => InterstitialTier?.delayBetweenPlacements ?? Never;

    /// <summary>
    /// With an ad last shown at level 10 and a frequency of 3, level 12 gives 2 and fails, while
    /// level 13 passes. Without a tier the comparison with null is false.
    /// </summary>
    public bool InterstitialAdsLevelFrequencyCompleted =>
        LevelSystem.instance.LevelIndex - InterstitialAdsHistory.lastShownLevel >= InterstitialTier?.levelFrequency;

    /// <summary>
    /// The first test measures the time since the first session, whether or not the game was open;
    /// the other two count only time while their clocks run.
    /// </summary>
    public bool TimeIsReadyToShowInterstitialAd =>
        HasPlayedLongerThan(DelayBeforeFirstInterstitialPlacementInLifeTime)
        && interstitialAdsTimerInSession >= IntervalSeconds
        && interstitialAdsTimerInLevel >= DelayBeforeInterstitialAdInLevel;

    public bool IsGameStatusAppropriateToDisplayInterstitialAds
    {
        get
        {
            var placement = InterstitialTier?.placementType ?? InterstitialAdPlacementType.None;
            var status = GameManager.instance.GameStatus;
            // Leaving a level counts as failing it unless the last attempt ended by quitting.
            var hasFailed = status.Contains(GameStatus.Leaving) && GameplayHistory.LastAttemptFailReason != GameFailReason.Quit;
            return (placement.Contains(InterstitialAdPlacementType.LevelWin) && status.Contains(GameStatus.Success))
                || placement.Contains(InterstitialAdPlacementType.LevelQuit)
                || (placement.Contains(InterstitialAdPlacementType.LevelFail) && hasFailed);
        }
    }

    private InterstitialAd? InterstitialTier => Config?.GetInterstitialAd();

    private int IntervalSeconds => FirstInterstitialAdShown ? DelayBetweenInterstitialAds : DelayBeforeFirstInterstitialAdInSession;

    public void ResetInterstitialAdsTimerInSession() => interstitialAdsTimerInSession = 0;

    public void ResetInterstitialAdsTimerInLevel() => interstitialAdsTimerInLevel = 0;

    protected override void OnUpdate()
    {
        interstitialAdsTimerInSession += interstitialAdsTimerInSessionActive ? Time.DeltaTime : 0;
        interstitialAdsTimerInLevel += interstitialAdsTimerInLevelActive ? Time.DeltaTime : 0;
    }

    private void UpdateLevelTimer(GameStatus status)
    {
        if (status.Contains(GameStatus.Starting))
        {
            ResetInterstitialAdsTimerInLevel();
        }
        else if (status.Contains(GameStatus.Playing))
        {
            interstitialAdsTimerInLevelActive = true;
        }
        else if (status.Contains(GameStatus.Success) || status.Contains(GameStatus.Fail))
        {
            // Stops the clock but keeps its value, because a win or fail placement is tested after
            // the level has ended.
            interstitialAdsTimerInLevelActive = false;
        }
        else if (status.Contains(GameStatus.MenuScene))
        {
            ResetInterstitialAdsTimerInLevel();
        }
    }
}

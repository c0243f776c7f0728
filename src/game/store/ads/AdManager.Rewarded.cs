/*
 * Offers, shows and settles rewarded ads. IsRewardedAdReadyToDisplay applies the rules of one ad
 * type before an offer, and TryToShowRewardedAd starts the ad and stores its two outcomes in
 * _rewarded. The ReceivedReward event only sets RewardedAdCompleted; when Hidden arrives, that
 * flag decides which outcome Finish runs.
 */
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

public sealed partial class AdManager
{
    private PendingAd? _rewarded;
    private bool RewardedAdCompleted;

    public AdInfo? LoadedRewardedAdInfo { get; private set; }

    public double LoadedRewardedAdRevenue => LoadedRewardedAdInfo?.Revenue ?? 0;

    public bool RewardedAdsActive => MediationInitialized && _isListening && Config is { RewardedAdsActive: true };

    /// <summary>Removing ads leaves these: the player asks for each one.</summary>
    public bool RewardedAdsCanBeDisplayed => RewardedAdsActive;

    public bool RewardedAdReadyToDisplay => IsRewardedAllowed && Wrapper.isRewardedVideoAvailable();

    public bool RewardedAdsCanBeDisplayedButNotLoadedAdExists => IsRewardedAllowed && !Wrapper.isRewardedVideoAvailable();

    private bool IsRewardedAllowed => RewardedAdsActive && IsLevelAppropriateForDisplaying(AdType.Rewarded);

    public RewardedAd? GetRewardedAd(RewardedAdType type) => Config?.GetRewardedAd(type);

    public T? GetRewardedAd<T>(RewardedAdType type)
        where T : RewardedAd => Config?.GetRewardedAd<T>(type);

    public bool IsRewardedAdReadyToDisplay(RewardedAdType type, bool sendResultLog)
    {
        // A type without rules is null and fails the pattern, so it is not ready. Refusals at this
        // point are not logged.
        if (GetRewardedAd(type) is not { CustomConditionsAreMet: true, LimitsExceeded: false } ad
            || !HasPlayedLongerThan(ad.delayBeforeFirstPlacementInLifeTime))
        {
            return false;
        }

        var isReady = RewardedAdReadyToDisplay;
        // A missing ad is logged only when everything but the load is in order; a level that is
        // too low gives false with no log.
        if (sendResultLog && isReady)
        {
            EventLogger.instance.LogRewardedAdOffered(type);
        }
        else if (sendResultLog && RewardedAdsCanBeDisplayedButNotLoadedAdExists)
        {
            EventLogger.instance.LogRewardedAdNotFound(type);
        }

        return isReady;
    }

    /// <summary>
    /// After true, exactly one of the two actions runs; after false, neither.
    /// The limits are not tested here: ask <see cref="IsRewardedAdReadyToDisplay"/> before offering the ad.
    /// </summary>
    public bool TryToShowRewardedAd(
        RewardedAdType type, BriskoRewardedAd.RewardedAdSource source, Action? onCompleted, Action? onFailed, object?[]? rewards = null)
    {
        if (_rewarded is not null || !RewardedAdReadyToDisplay)
        {
            return false;
        }

        // Read now because LoadedRewardedAdInfo is cleared below and may hold the next ad by the
        // time Complete runs; both records must carry this ad's revenue.
        var revenue = LoadedRewardedAdRevenue;
        Record(RewardedAdRecordType.RewardedAdDisplayed, null);
        _rewarded = new PendingAd(Complete, onFailed);
        // Clears the flag left by the last ad; otherwise closing this one early would count as
        // completed.
        RewardedAdCompleted = false;
        SetLoadingCanvas(true);
        // A rewarded ad also restarts the interstitial interval: if that is 60 seconds, the next
        // interstitial is at least 60 seconds away.
        ResetInterstitialAdsTimerInSession();
        LoadedRewardedAdInfo = null;
        // When the wrapper declines, onFailed runs before this method returns, and the result is
        // still true because one of the actions has run.
        if (!Wrapper.showRewardedVideo(GetRewardedAd(type)?.BriskoAdCategory ?? RewardedAdCategory.Other, source, type.ToString()))
        {
            Finish(ref _rewarded, isCompleted: false);
        }

        return true;

        void Complete()
        {
            // Saved before the caller's action, so the record exists even if that action throws.
            Record(RewardedAdRecordType.RewardedAdCompleted, rewards);
            onCompleted?.Invoke();
        }

        void Record(RewardedAdRecordType recordType, object?[]? granted)
        {
            RewardedAdsHistory.AddRewardedAdRecord(type, recordType, revenue, granted);
            SaveAdsHistory();
        }
    }

    private void SubscribeRewarded()
    {
        Mediation.Rewarded.Loaded += OnRewardedAdLoaded;
        Mediation.Rewarded.LoadFailed += OnFullScreenAdLoadFailed;
        Mediation.Rewarded.DisplayFailed += OnRewardedAdDisplayFailed;
        Mediation.Rewarded.ReceivedReward += OnRewardReceived;
        Mediation.Rewarded.Hidden += OnRewardedAdHidden;
        Mediation.Rewarded.RevenuePaid += TrackRevenue;
    }

    private void UnsubscribeRewarded()
    {
        Mediation.Rewarded.Loaded -= OnRewardedAdLoaded;
        Mediation.Rewarded.LoadFailed -= OnFullScreenAdLoadFailed;
        Mediation.Rewarded.DisplayFailed -= OnRewardedAdDisplayFailed;
        Mediation.Rewarded.ReceivedReward -= OnRewardReceived;
        Mediation.Rewarded.Hidden -= OnRewardedAdHidden;
        Mediation.Rewarded.RevenuePaid -= TrackRevenue;
    }

    private void OnRewardedAdLoaded(string adUnit, AdInfo adInfo)
    {
        LoadedRewardedAdInfo = adInfo;
        ReportRewardedLoad(adInfo).Forget();
    }

    private void OnRewardedAdDisplayFailed(string adUnit, string error) => Finish(ref _rewarded, isCompleted: false);

    private void OnRewardReceived(string adUnit, AdInfo adInfo) => RewardedAdCompleted = true;

    /// <summary>
    /// An ad closed before its reward arrived ends as failed. After a display failure _rewarded is
    /// already null, so a late Hidden runs neither action.
    /// </summary>
    private void OnRewardedAdHidden(string adUnit, AdInfo adInfo) => Finish(ref _rewarded, RewardedAdCompleted);
}

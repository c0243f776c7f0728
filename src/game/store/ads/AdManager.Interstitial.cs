/*
 * Shows an interstitial and runs the caller's follow-up action. TryToShowInterstitialAd tests
 * timing, game status and permission, then ShowInterstitialAd stores the caller's actions in
 * _interstitial and hands over to the wrapper. The mediation's Hidden or DisplayFailed event later
 * ends the ad through Finish, which the rewarded ads share. While _interstitial is set, no second
 * interstitial starts.
 */
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

public sealed partial class AdManager
{
    private PendingAd? _interstitial;

    public AdInfo? LoadedInterstitialAdInfo { get; private set; }

    public bool FirstInterstitialAdShown { get; private set; }

    public bool InterstitialAdsActive => MediationInitialized && _isListening && Config is { InterstitialAdsActive: true };

    public bool InterstitialAdsCanBeDisplayed => !NoAdsPurchased && InterstitialAdsActive;

    public bool InterstitialAdReadyToDisplay => IsInterstitialAllowed && Wrapper.isInterstitialReady();

    public bool InterstitialAdsCanBeDisplayedButNotLoadedAdExists => IsInterstitialAllowed && !Wrapper.isInterstitialReady();

    private bool IsInterstitialAllowed => InterstitialAdsCanBeDisplayed && IsLevelAppropriateForDisplaying(AdType.Interstitial);

    /// <summary>Runs one of the two actions: the first once the ad has closed, the second when none is due or can be shown.</summary>
    public void TryToShowInterstitialAd(BriskoInterstitialAd.InterstitialAdSource source, Action? onCompleted, Action? onFailed)
    {
        var isDue = TimeIsReadyToShowInterstitialAd && IsGameStatusAppropriateToDisplayInterstitialAds && IsInterstitialAllowed;
        // A request made while an interstitial is still pending gets onFailed at once; the pending
        // ad keeps its own actions.
        if (isDue && _interstitial is null)
        {
            if (Wrapper.isInterstitialReady())
            {
                ShowInterstitialAd(source, new PendingAd(onCompleted, onFailed));
                return;
            }

            EventLogger.instance.LogInterstitialAdNotFound();
        }

        onFailed.Raise();
    }

    private void ShowInterstitialAd(BriskoInterstitialAd.InterstitialAdSource source, PendingAd ad)
    {
        // Must come before LoadedInterstitialAdInfo is cleared below, since the record is made
        // from it.
        InterstitialAdsHistory.AddInterstitialAdRecord(InterstitialAdRecordType.InterstitialAdDisplayed, LoadedInterstitialAdInfo);
        SaveAdsHistory();
        // Set before the ad is requested, so that an event raised during the call finds the
        // actions to run.
        _interstitial = ad;
        SetLoadingCanvas(true);
        Wrapper.showInterstitial(source);
        LoadedInterstitialAdInfo = null;
        ResetInterstitialAdsTimerInSession();
        // From here on the interval is DelayBetweenInterstitialAds instead of the session's first
        // delay. The record just added may also be the player's first, which opens the offer to
        // remove ads, so its products are registered now.
        if (!FirstInterstitialAdShown)
        {
            FirstInterstitialAdShown = true;
            TryToRegisterNoAdsStoreProducts();
        }
    }

    private void SubscribeInterstitial()
    {
        Mediation.Interstitial.Loaded += OnInterstitialAdLoaded;
        Mediation.Interstitial.LoadFailed += OnFullScreenAdLoadFailed;
        Mediation.Interstitial.DisplayFailed += OnInterstitialAdDisplayFailed;
        Mediation.Interstitial.Hidden += OnInterstitialAdHidden;
        Mediation.Interstitial.RevenuePaid += TrackRevenue;
    }

    private void UnsubscribeInterstitial()
    {
        Mediation.Interstitial.Loaded -= OnInterstitialAdLoaded;
        Mediation.Interstitial.LoadFailed -= OnFullScreenAdLoadFailed;
        Mediation.Interstitial.DisplayFailed -= OnInterstitialAdDisplayFailed;
        Mediation.Interstitial.Hidden -= OnInterstitialAdHidden;
        Mediation.Interstitial.RevenuePaid -= TrackRevenue;
    }

    private void OnInterstitialAdLoaded(string adUnit, AdInfo adInfo)
    {
        LoadedInterstitialAdInfo = adInfo;
        ReportInterstitialLoad(adInfo).Forget();
    }

    /// <summary>
    /// The displayed record and the reset timer stand, so an ad that fails to display still costs
    /// the full interval.
    /// </summary>
    private void OnInterstitialAdDisplayFailed(string adUnit, string error) => Finish(ref _interstitial, isCompleted: false);

    private void OnInterstitialAdHidden(string adUnit, AdInfo adInfo)
    {
        // The caller's action runs before the completed record is saved; for rewarded ads the
        // record comes first.
        Finish(ref _interstitial, isCompleted: true);
        InterstitialAdsHistory.AddInterstitialAdRecord(InterstitialAdRecordType.InterstitialAdCompleted, adInfo);
        SaveAdsHistory();
    }

    private void Finish(ref PendingAd? pending, bool isCompleted)
    {
        var action = isCompleted ? pending?.OnCompleted : pending?.OnFailed;
        // Cleared, and the canvas taken down, before the action runs, so that the action may
        // itself ask for another ad. A second end event then finds nothing pending and can't run
        // the action twice.
        pending = null;
        SetLoadingCanvas(false);
        action.Raise();
    }

    /// <summary>The caller's actions for a full-screen ad that has not ended yet.</summary>
    private sealed record PendingAd(Action? OnCompleted, Action? OnFailed);
}

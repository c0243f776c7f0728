/*
 * Plays sample ads and reports them through the callbacks of their format. A load stores an AdInfo
 * under its ad unit; a full-screen show takes it out and runs a card with a countdown, while a
 * banner show only reads it. Loads and shows start a task and return, and the task waits at least
 * one step before it raises a callback, so no report comes from inside the call. The running tasks
 * share the fields without a lock.
 */
namespace Pebblemoor.Services;

/// <summary>Shows the game's own sample ads, which need no network and earn nothing.</summary>
public sealed class LocalAdService : IAdService
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;
    private const float BannerHeight = 50;

    private readonly Dictionary<string, AdInfo> _loaded = [];
    private bool _isShowing;
    private bool _isBannerAtTop;

    public AdCallbacks Banner { get; } = new();

    public AdCallbacks Interstitial { get; } = new();

    public AdCallbacks Rewarded { get; } = new();

    public float ScreenDensity => 2;

    /// <summary>Whether a request for that ad unit finds an ad.</summary>
    public Predicate<string> HasFill { get; set; } = _ => true;

    public bool FailsToDisplay { get; set; }

    /// <summary>How long a load takes, and how long a show takes to begin.</summary>
    public float LatencySeconds { get; set; }

    public double RevenuePerImpression { get; set; }

    private static ISampleAdView? View => Resources.Load<ISampleAdView>(ISampleAdView.ResourcePath);

    public async Task Initialize(string appKey, bool isDebugEnabled) => await Wait.NextStep();

    public void Load(AdFormat format, string adUnit) => Fetch(format, adUnit).Forget();

    public bool IsReady(string adUnit) => _loaded.ContainsKey(adUnit);

    public void ShowFullScreen(AdFormat format, string adUnit) => Present(format, adUnit).Forget();

    public void ShowBanner(string adUnit)
    {
        if (_loaded.TryGetValue(adUnit, out var ad))
        {
            View?.ShowBanner(_isBannerAtTop, BannerHeight * ScreenDensity);
            PayForBanner(ad).Forget();
        }
    }

    public void HideBanner(string adUnit) => View?.HideBanner();

    /// <summary>
    /// Only remembered: a banner on the screen stays where it is until the next ShowBanner passes
    /// the value on.
    /// </summary>
    public void PlaceBanner(bool atTop) => _isBannerAtTop = atTop;

    public float GetAdaptiveBannerHeight() => BannerHeight;

    private AdCallbacks CallbacksOf(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        _ => Rewarded,
    };

    private async Task Latency()
    {
        await Wait.NextStep();
        if (LatencySeconds > 0)
        {
            await Wait.RealSeconds(LatencySeconds);
        }
    }

    private async Task Fetch(AdFormat format, string adUnit)
    {
        await Latency();
        if (!HasFill(adUnit))
        {
            CallbacksOf(format).LoadFailed.Raise(adUnit, "No ad was found.");
            return;
        }

        var ad = _loaded[adUnit] = new AdInfo(adUnit, format.ToString(), "Sample", $"sample-{adUnit}", RevenuePerImpression);
        CallbacksOf(format).Loaded.Raise(adUnit, ad);
    }

    private async Task PayForBanner(AdInfo ad)
    {
        await Wait.NextStep();
        Banner.RevenuePaid.Raise(ad.AdUnitIdentifier, ad);
    }

    private async Task Present(AdFormat format, string adUnit)
    {
        var callbacks = CallbacksOf(format);
        // Taken out before the wait, so IsReady is false at once, and a second show without a new
        // load ends in DisplayFailed. A show that fails uses up its ad too.
        _loaded.Remove(adUnit, out var ad);
        await Latency();
        // Checked after the wait, with no await before the flag is set below, so of two shows that
        // wait together just one goes on.
        if (ad is null || _isShowing || FailsToDisplay || View is not { } view)
        {
            callbacks.DisplayFailed.Raise(adUnit, "The ad could not be displayed.");
            return;
        }

        var isRewarded = format == AdFormat.Rewarded;
        var seconds = isRewarded ? RewardedSeconds : InterstitialSeconds;
        _isShowing = true;
        view.ShowCard(isRewarded ? () => _isShowing = false : null);
        callbacks.Displayed.Raise(adUnit, ad);
        callbacks.RevenuePaid.Raise(adUnit, ad);
        // At 60 steps a second, a rewarded ad would count 300 steps down from 5 seconds. Its close
        // action clears the flag, which ends the loop early.
        for (var stepsLeft = (int)(seconds * Time.StepsPerSecond); stepsLeft > 0 && _isShowing; stepsLeft--)
        {
            view.ShowCountdown((float)stepsLeft / Time.StepsPerSecond, seconds);
            await Wait.NextStep();
        }

        // The flag is still set only if the countdown ran out, so leaving early earns no reward.
        if (isRewarded && _isShowing)
        {
            callbacks.ReceivedReward.Raise(adUnit, ad);
        }

        // An interstitial has no close action, so without this reset the flag would stay set and
        // later shows would be refused.
        _isShowing = false;
        view.HideCard();
        callbacks.Hidden.Raise(adUnit, ad);
    }
}

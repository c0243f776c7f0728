/*
 * Runs the load cycle of the banner, interstitial and rewarded units. StartLoading reads the
 * remote switches, subscribes to mediation's callbacks and makes the first requests; from then on
 * a closed, failed or undisplayable ad triggers the next Load. The callbacks only queue work in
 * _mainThreadActions, which OnUpdate drains. MarkLoaded records the outcome in fields that the
 * showing half of the class reads to choose a unit.
 */
using Pebblemoor.Services;

namespace VelmoraSDK;

// Keeps an ad loaded for every unit in use.
public sealed partial class BKAdvertisementManager
{
    private const int MaxRetryExponent = 6;

    private readonly string _bannerAdUnit = AdUnit("banner");
    private readonly string _interstitialAdUnit = AdUnit("interstitial");
    private readonly string _interstitialHighAdUnit = AdUnit("interstitialHigh");
    private readonly string _interstitialMidAdUnit = AdUnit("interstitialMid");
    private readonly string _interstitialNormalAdUnit = AdUnit("interstitialNormal");
    private readonly string _rewardedVideoAdUnit = AdUnit("rewarded");
    private readonly string _rewardedVideoHighAdUnit = AdUnit("rewardedHigh");
    private readonly string _rewardedVideoMidAdUnit = AdUnit("rewardedMid");
    private readonly string _rewardedVideoNormalAdUnit = AdUnit("rewardedNormal");
    private readonly Dictionary<string, bool> _interstitialAdUnitIdStatus = [];
    private readonly Dictionary<string, bool> _rewardedAdUnitIdStatus = [];
    /// <summary>
    /// Failures in a row for each unit, capped at MaxRetryExponent. A successful load removes the
    /// entry, so the next failure waits 2 seconds again.
    /// </summary>
    private readonly Dictionary<string, int> _failedLoads = [];
    private bool _isBidFloorEnabled;
    private bool _isBidFloorIntEnabled;
    private bool _isBidFloorRwEnabled;
    private bool _isInterstitialReady;
    /// <summary>
    /// Counts interstitial load requests, retries included, and goes out with the readiness event.
    /// With three tiers it already stands at 3 after StartLoading.
    /// </summary>
    private int interstitialCycleId;

    /// <summary>
    /// Needs both switches. The general one defaults to false, so without remote values each format
    /// uses its single unit although its own switch defaults to true.
    /// </summary>
    private bool HasInterstitialTiers => _isBidFloorEnabled && _isBidFloorIntEnabled;

    private bool HasRewardedTiers => _isBidFloorEnabled && _isBidFloorRwEnabled;

    private AdTiers InterstitialTiers => new(_interstitialHighAdUnit, _interstitialMidAdUnit, _interstitialNormalAdUnit);

    private AdTiers RewardedTiers => new(_rewardedVideoHighAdUnit, _rewardedVideoMidAdUnit, _rewardedVideoNormalAdUnit);

    /// <summary>
    /// Falls back to the bare name, such as "banner", when the setting is absent.
    /// </summary>
    private static string AdUnit(string name) => AppSettings.Text($"ads.units.{name}") ?? name;

    private void StartLoading()
    {
        // The switches must be read before the first KeepLoaded, because they decide which units
        // are requested and where MarkLoaded stores their state.
        var remote = RemoteConfig.GetInstance();
        _isBidFloorEnabled = remote.GetBool("bidfloor_enabled", false);
        _isBidFloorIntEnabled = remote.GetBool("bidfloor_int_enabled", true);
        _isBidFloorRwEnabled = remote.GetBool("bidfloor_rw_enabled", true);
        KeepLoaded(AdFormat.Banner, Mediation.Banner, [_bannerAdUnit]);
        KeepLoaded(AdFormat.Interstitial, Mediation.Interstitial, HasInterstitialTiers ? InterstitialTiers.All : [_interstitialAdUnit]);
        KeepLoaded(AdFormat.Rewarded, Mediation.Rewarded, HasRewardedTiers ? RewardedTiers.All : [_rewardedVideoAdUnit]);
    }

    private void KeepLoaded(AdFormat format, AdCallbacks callbacks, List<string> units)
    {
        // Subscribing comes before the first Load so that no answer can be missed.
        callbacks.Loaded += (unit, _) => _mainThreadActions.Enqueue(() => OnLoaded(format, unit));
        callbacks.LoadFailed += (unit, _) => _mainThreadActions.Enqueue(() => RetryLater(format, unit).Forget());
        callbacks.DisplayFailed += (unit, _) => _mainThreadActions.Enqueue(() => Load(format, unit));
        callbacks.Hidden += (unit, _) => _mainThreadActions.Enqueue(() => Load(format, unit));
        callbacks.RevenuePaid += (_, ad) => _mainThreadActions.Enqueue(() => ReportImpression(format, ad));
        units.ForEach(unit => Load(format, unit));
    }

    private void Load(AdFormat format, string unit)
    {
        interstitialCycleId += format == AdFormat.Interstitial ? 1 : 0;
        // Cleared before the request, so the unit does not count as loaded while mediation is
        // still fetching.
        MarkLoaded(format, unit, false);
        Mediation.Load(format, unit);
    }

    private void OnLoaded(AdFormat format, string unit)
    {
        _failedLoads.Remove(unit);
        MarkLoaded(format, unit, true);
    }

    /// <summary>Waits 2 seconds after the first failure, and twice as long after each further one, up to about a minute.</summary>
    private async Task RetryLater(AdFormat format, string unit)
    {
        MarkLoaded(format, unit, false);
        var failures = _failedLoads[unit] = Math.Min(_failedLoads.GetValueOrDefault(unit) + 1, MaxRetryExponent);
        // The third failure in a row gives 1 << 3, or 8 seconds; from the sixth on it stays at 1
        // << 6, or 64.
        await Wait.RealSeconds(1 << failures, DestroyToken);
        Load(format, unit);
    }

    private void MarkLoaded(AdFormat format, string unit, bool isLoaded)
    {
        // Banners match no case, as nothing asks whether one is loaded.
        switch (format)
        {
            case AdFormat.Interstitial when HasInterstitialTiers:
                _interstitialAdUnitIdStatus[unit] = isLoaded;
                break;
            case AdFormat.Interstitial:
                _isInterstitialReady = isLoaded;
                break;
            case AdFormat.Rewarded:
                _rewardedAdUnitIdStatus[unit] = isLoaded;
                break;
        }
    }
}

/*
 * Owns the life of the ad wrapper: the single instance, the start of mediation and the hand-over
 * of its callbacks to the update loop. A start comes from init, or from OnStart when auto show is
 * on, and both lead to StartMediation. That method initializes mediation, starts the loading
 * cycle, waits a limited time for the attribution id and then announces that the SDK is ready.
 * OnUpdate must keep running, since the loading and revenue callbacks take effect there.
 */
using System.Collections.Concurrent;
using Pebblemoor.Services;

namespace VelmoraSDK;

/// <summary>The publisher's wrapper around ad mediation: it keeps ads loaded, shows them and reports what they earn.</summary>
/// <param name="autoShowEnabled">Whether the wrapper starts by itself and refuses <see cref="init"/>.</param>
public sealed partial class BKAdvertisementManager(bool autoShowEnabled = false) : Component
{
    private const float DefaultAttributionTimeoutSeconds = 1;

    private static BKAdvertisementManager? _instance;

    private readonly string _appKey = AppSettings.Text("ads.appKey") ?? "";
    private readonly bool _autoShowEnabled = autoShowEnabled;
    /// <summary>
    /// Concurrent, so that a callback can add work from whichever thread it arrives on.
    /// </summary>
    private readonly ConcurrentQueue<Action> _mainThreadActions = [];
    private bool _isStarted;
    private bool _isMediationInitialized;

    public static event Action? OnBriskoAdsSdkInitializedEvent;

    public static BKAdvertisementManager Instance => _instance.OrNull() ?? Create();

    public bool isMediationInitialized => _isMediationInitialized;

    /// <summary>When mediation reported itself ready, in milliseconds since 1970.</summary>
    public long MediationInitializedAt { get; private set; }

    private static IAdService Mediation => DeviceServices.Ads;

    /// <summary>
    /// Returns before mediation is ready; OnBriskoAdsSdkInitializedEvent tells when the start has
    /// finished. A repeated call does nothing.
    /// </summary>
    public void init(bool isDebugEnabled)
    {
        if (_autoShowEnabled)
        {
            VelmoraLog.LogError(nameof(BKAdvertisementManager), "Auto show is enabled, don't manual init.");
            return;
        }

        StartMediation(isDebugEnabled).Forget();
    }

    protected override void OnCreate()
    {
        _instance = _instance.OrNull() ?? this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (_autoShowEnabled)
        {
            StartMediation(isDebugEnabled: false).Forget();
        }
    }

    protected override void OnUpdate()
    {
        // Also runs actions that were queued by the ones before them in the same pass.
        while (_mainThreadActions.TryDequeue(out var action))
        {
            action.Raise();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            AdCounters.SaveTimeSpent();
        }
    }

    private static BKAdvertisementManager Create()
    {
        var node = new Node(nameof(BKAdvertisementManager));
        // Built with auto show off, so an instance made on demand stays idle until init is called.
        _instance = node.Add(new BKAdvertisementManager());
        node.SetParent(null);
        return _instance;
    }

    private async Task StartMediation(bool isDebugEnabled)
    {
        if (_isStarted)
        {
            return;
        }

        // Set before the first await, so a second call during initialization returns at once
        // instead of subscribing the callbacks twice.
        _isStarted = true;
        MediationVersionReporter.ReportVersionsToCrashReporter();
        await Mediation.Initialize(_appKey, isDebugEnabled);
        StartLoading();
        // Turns true before the attribution wait, so rewarded ads can be shown before the ready
        // event is raised.
        _isMediationInitialized = true;
        MediationInitializedAt = Utils.Timestamp();
        await WaitForAttributionId();
        Velmora.Event("OnSdkInitializedEvent", level: -1);
        OnBriskoAdsSdkInitializedEvent.Raise();
    }

    private async Task WaitForAttributionId()
    {
        var timeout = RemoteConfig.GetInstance().GetFloat("attribution_adid_timeout", DefaultAttributionTimeoutSeconds);
        var adapter = VelmoraCore.Instance?.GetAdapter<IAttributionAdapter>();
        // Ends at once if there is no attribution adapter, because null does not match the
        // pattern. Unscaled time keeps the limit independent of the game's time scale.
        for (var waited = 0f; adapter is { AttributionId: null or "" }; waited += Time.UnscaledDeltaTime)
        {
            if (waited >= timeout)
            {
                // A timeout is only logged; the caller goes on to announce that the SDK is ready.
                VelmoraLog.LogError("Attribution", FormattableString.Invariant($"ADID fetch timed out after {timeout} seconds"));
                return;
            }

            await Wait.NextStep(DestroyToken);
        }
    }
}

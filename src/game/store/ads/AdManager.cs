using Newtonsoft.Json;
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>The one place that decides whether an ad may show, shows it and records it. Each kind of ad has a file of its own.</summary>
public sealed partial class AdManager : Singleton<AdManager>, IGameStatusListener
{
    public const string ADS_CONFIG_KEY = "AdsConfig";
    public const string REMOTE_NO_ADS_PANEL_CONFIG_KEY = "NoAdsPanelRemoteInfo";

    private const string HistoryKey = "AdsHistory";

    /// <summary>The level or the delay of an ad that has no rules.</summary>
    private const int Never = int.MaxValue;

    /// <summary>Takes the player's clicks from the request for a full-screen ad to its end.</summary>
    public required Canvas adLoadingCanvas;

    private AdsHistory? adsHistory;
    private bool _isListening;

    public Ads.Configuration.Config? Config { get; set; }

    public AdsHistory AdsHistory => adsHistory ??= LoadAdsHistory();

    public BannerAdsHistory BannerAdsHistory => AdsHistory.bannerAdsHistory;

    public InterstitialAdsHistory InterstitialAdsHistory => AdsHistory.interstitialAdsHistory;

    public RewardedAdsHistory RewardedAdsHistory => AdsHistory.rewardedAdsHistory;

    public bool MediationInitialized => Wrapper.isMediationInitialized;

    private static BKAdvertisementManager Wrapper => BKAdvertisementManager.Instance;

    private static IAdService Mediation => DeviceServices.Ads;

    private IGameStatusListener StatusListener => this;

    public bool IsLevelAppropriateForDisplaying(AdType type) =>
        LevelSystem.instance.VisibleLevel >= (Config?.GetAds(type)?.MinActivationLevel ?? Never)
        && (type != AdType.Interstitial || InterstitialAdsLevelFrequencyCompleted);

    public void SaveAdsHistory() =>
        VNPlayerPrefs.SetString(
            HistoryKey, JsonConvert.SerializeObject(AdsHistory, SerializationSettings.IgnoreDefaultAndNullValueHandling()));

    /// <summary>Starts over from what is stored now.</summary>
    public void Reload()
    {
        adsHistory = null;
        interstitialAdsTimerInSessionActive = !NoAdsPurchased;
        StatusListener.StopListeningGameStatus();
        StatusListener.StartListeningGameStatus();
    }

    public void OnGameStatusChanged(GameStatus status)
    {
        UpdateBanner(status);
        UpdateLevelTimer(status);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            BKAdvertisementManager.OnBriskoAdsSdkInitializedEvent += Initialize;
            Wrapper.init(isDebugEnabled: false);
        }
    }

    protected override void OnDestroy()
    {
        BKAdvertisementManager.OnBriskoAdsSdkInitializedEvent -= Initialize;
        StatusListener.StopListeningGameStatus();
        UnsubscribeBanner();
        UnsubscribeRewarded();
        UnsubscribeInterstitial();
    }

    private static AdsHistory LoadAdsHistory()
    {
        var loaded = StoredJson.ReadOrSetAside<AdsHistory>(HistoryKey) ?? new AdsHistory();
        loaded.rewardedAdsHistory.history.RemoveAll(entry => entry is null);
        loaded.rewardedAdsHistory.history.ForEach(entry => entry.records.RemoveAll(record => record is null));
        return loaded;
    }

    private static bool HasPlayedLongerThan(int seconds) =>
        UserDataController.instance is { } user && (Time.UtcNow - user.FirstSessionTime).TotalSeconds > seconds;

    /// <summary>Null for a value that is empty or unreadable, which leaves the shipped one in place.</summary>
    private static T? ReadRemote<T>(string key)
        where T : class => OptionalJson.Read<T>(key, RemoteDataController.instance.GetValue(key, ""), new SOConverter<T>());

    private void Initialize() => InitializeAsync().Forget();

    private async Task InitializeAsync()
    {
        interstitialAdsTimerInSessionActive = !NoAdsPurchased;
        if (!_isListening)
        {
            _isListening = true;
            SubscribeBanner();
            SubscribeRewarded();
            SubscribeInterstitial();
            StatusListener.StartListeningGameStatus();
        }

        await Wait.Until(() => RemoteDataController.instance is { IsFetchingOperationCompleted: true }, DestroyToken);
        Config = ReadRemote<Ads.Configuration.Config>(ADS_CONFIG_KEY) ?? Config;
        NoAdsPanelRemoteInfo = ReadRemote<NoAdsPanelRemoteInfo>(REMOTE_NO_ADS_PANEL_CONFIG_KEY) ?? NoAdsPanelRemoteInfo;
        TryToRegisterNoAdsStoreProducts();
    }

    private void SetLoadingCanvas(bool isShown) => adLoadingCanvas.Node.SetActive(isShown);

    private void OnFullScreenAdLoadFailed(string adUnit, string error)
    {
        // Another unit may fail to load while an ad is on its way, and the player must not click on meanwhile.
        if (_interstitial is null && _rewarded is null)
        {
            SetLoadingCanvas(false);
        }
    }
}

namespace VelmoraSDK;

/// <summary>The one component of the start scene: it starts the SDK, stays for the whole run and moves on to the loader.</summary>
public sealed partial class VelmoraCore : Component
{
    private const int LoaderSceneIndex = 1;

    /// <summary>The remote values that ship with the game.</summary>
    public IReadOnlyDictionary<string, string> packedRemoteValues = new Dictionary<string, string>();

    /// <summary>Opens the game's own privacy popup.</summary>
    public Action? showSettingsPopup;

    public string gameID = "";
    public string gameSecret = "";

    private readonly List<IVelmoraAdapter> _adapters = [];
    private RequestQueue? _requests;

    public static event OnRemoteConfigLoaded? onRemoteConfigLoaded;

    public static VelmoraCore? Instance { get => field.OrNull(); private set; }

    /// <summary>Raised after the remote values have loaded, and latched: those who wait for it are created a scene later.</summary>
    public static bool IsAnalyticsServiceReady { get; private set; }

    public static bool IsBackendConfigured => Instance?._requests is not null;

    /// <summary>The core, for work that is impossible without it.</summary>
    public static VelmoraCore Required => Instance ?? throw new InvalidOperationException("The Velmora SDK has not started.");

    public IReadOnlyList<IVelmoraAdapter> Adapters => _adapters;

    public void AddAdapters(IVelmoraAdapter adapter)
    {
        VelmoraLog.Log("Adapters", adapter.GetType().Name);
        _adapters.Add(adapter);
    }

    public T? GetAdapter<T>()
        where T : IVelmoraAdapter => _adapters.OfType<T>().FirstOrDefault();

    internal void Report(string path, BaseData record)
    {
        record.FillBaseData(GetCurrentSession().start_time);
        _requests?.Enqueue(path, record);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
        StorageManager.CheckForLostPreferences();
        ConnectBackend();
        LoadIdentity();
        currentSession = SessionData.CreateSessionData();
        realSessionId = currentSession.start_time;
        AddAdapters(new CrashReportAdapter());
        AddAdapters(new AnalyticsAdapter(onCompleted: () => IsAnalyticsServiceReady = true));
    }

    protected override void OnStart()
    {
        RemoteConfig.GetInstance().Load(packedRemoteValues.Concat(RemoteConfigFile.Read()), _isFirstOpen);
        foreach (var handler in Delegate.EnumerateInvocationList(onRemoteConfigLoaded))
        {
            new Action(handler).Raise();
        }

        _adapters.ForEach(adapter => adapter.Initialize());
        Scenes.LoadAsync(LoaderSceneIndex);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            GetCurrentSession().end_time = Utils.Timestamp();
            _requests?.SaveNow();
            StorageManager.SaveNow();
        }
    }

    private void ConnectBackend()
    {
        gameID = AppSettings.Text("publisher.gameID") ?? "";
        gameSecret = AppSettings.Text("publisher.gameSecret") ?? "";
        if (AppSettings.Text("publisher.host") is { } host)
        {
            _requests = new RequestQueue(host, new SignedClient(gameID, gameSecret));
            _requests.Run(DestroyToken).Forget();
        }
    }
}

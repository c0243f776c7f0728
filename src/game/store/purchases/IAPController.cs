/*
 * Starts the store service and holds the catalogue in which purchases and fetches look up their
 * products. OnCreate starts the core services; OnStart launches Initialize, which waits for the
 * core and the remote settings, applies those to a copy of the catalogue and asks the store to
 * start. The answer arrives in OnInitialized, which loads the prices and opens fetching, or in
 * OnInitializeFailed, which marks the start for another try. OnUpdate makes that try, and once the
 * store is available it drives the retries of failed batches instead.
 */
using _GameCore.Modules.Purchase.Configuration;
using Pebblemoor.Services;

namespace _GameCore.Modules.Purchase;

/// <summary>The one link between the game and the store: it starts the service, fetches prices, and sells and grants products.</summary>
public sealed partial class IAPController : Singleton<IAPController>, IPurchaseClient
{
    /// <summary>
    /// Counted from the last request, not from its failure: if the failure takes longer than this
    /// to arrive, the next update tries again at once.
    /// </summary>
    private const float StartRetrySeconds = 5;

    /// <summary>
    /// Set together with the extensions in OnInitialized. Once it is set, Initialize returns
    /// without doing anything.
    /// </summary>
    private static IStoreFront? m_StoreController;
    private static IStoreExtensions? m_StoreExtensionProvider;

    /// <summary>
    /// Null where the store has no Apple part, which RestorePurchases treats as restoring not being
    /// supported.
    /// </summary>
    private IAppleExtensions? m_AppleExtensions;
    private double requestTime;
    private bool tryToInitializePurchasingAgain;

    /// <summary>Replacing it changes only the copy in memory.</summary>
    public static PurchaseHistory PurchaseHistory
    {
        // Loaded on the first read. Later reads share that object, so an added purchase and the
        // save that follows work on the same history.
        get => field ??= PurchaseHistory.Load();
        set;
    }

    public static bool IsPayer => PurchaseHistory.IsPayer();

    /// <summary>The shipped catalogue at first, and from the start on a working copy with the remote changes.</summary>
    public required Config Config { get; set; }

    public required PurchaseCanvasController PurchaseCanvas { get; init; }

    public required PaymentAnimation PaymentAnimation { get; init; }

    public Configuration.RemoteParameters RemoteParameters { get; } = new();

    /// <summary>Whether the store has started, so that products can be fetched.</summary>
    public bool Available { get; private set; }

    public List<ProductInfo> Products => Config.products;

    public bool UseCustomSortingAlgorithmsForStore => Config.useSortingAlgorithmsForStore;

    public bool IsConfigUpdated => Config.ConfigUpdatedByRemoteDataController;

    private static bool IsCoreReady => DeviceServices.Purchases.CoreState == ServicesCoreState.Initialized;

    public ProductInfo? GetProductInfoWithUniversalID(string? universalID) => Products.Find(product => product.UniversalID == universalID);

    /// <summary>
    /// Null for an id that the catalogue does not hold, so callers have to check the result.
    /// </summary>
    public ProductInfo? GetProductInfoWithPlatformID(string? platformID) => Products.Find(product => product.PlatformID == platformID);

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void OnInitialized(IStoreFront controller, IStoreExtensions extensions)
    {
        m_AppleExtensions = extensions.Apple;
        m_AppleExtensions?.ListenForDeferredPurchases(product => Log.Debug("Purchase deferred:", product.Id));
        m_AppleExtensions?.GetIntroductoryPrices();
        Log.Debug("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        // Needs m_StoreController to be set already, because it reads the store's products from
        // there and would otherwise find none.
        LoadProducts();
        Available = true;
        tryToInitializePurchasingAgain = false;
        Log.Debug(">> First initialization Ended at", Time.RealtimeSinceStartup);
        Log.Debug(">> Total initialized product count =", controller.Products.Count);
        // FetchProducts starts a batch if Available is true and this is false, so both are set
        // before listeners hear of the new products.
        productsFetching = false;
        CommonSignal.OnInAppProductsFetched.Raise();
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null)
    {
        Log.Error("OnInitializeFailed InitializationFailureReason:" + reason + (message is null ? "" : " Message:" + message));
        productsFetching = false;
        tryToInitializePurchasingAgain = true;
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Debug("RestorePurchases FAIL. Not initialized.");
        }
        else if (m_AppleExtensions is null)
        {
            Log.Debug("RestorePurchases FAIL. Not supported on this platform. Current =", Environment.OSVersion.Platform);
            // Answers at once with false, so that whoever waits for the result is not left
            // waiting.
            CommonSignal.OnRestorePurchasesCompleted.Raise(false);
        }
        else
        {
            Log.Debug("RestorePurchases started ...");
            // The callback reports the outcome and grants nothing itself; grants are made in
            // ProcessPurchase.
            m_AppleExtensions.Restore(result =>
            {
                CommonSignal.OnRestorePurchasesCompleted.Raise(result);
                Log.Debug(result ? "Restoration process succeeded." : "Restoration process failed.");
            });
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DeviceServices.Purchases.StartCore();
    }

    protected override void OnStart()
    {
        // Runs on the catalogue as it is before the remote changes. InitializePurchasing repeats
        // it after them, before each request to the store.
        InitializeInternalProducts();
        Initialize().Forget();
    }

    protected override void OnUpdate()
    {
        if (Available)
        {
            RetryFailedBatch();
        }
        else if (IsCoreReady && tryToInitializePurchasingAgain && !productsFetching && Time.Now - requestTime > StartRetrySeconds)
        {
            InitializePurchasing();
        }
    }

    private static void InitializeInternalProducts()
    {
        foreach (var product in StoreHelper.instance?.InternalProducts ?? [])
        {
            product.TryToInitialize();
        }
    }

    private async Task Initialize()
    {
        if (m_StoreController is not null)
        {
            return;
        }

        // Modify writes into Config, so the copy must be made before UpdateProductInfos. Made
        // ahead of the wait, it also gives code that reads Config meanwhile the object that will
        // receive the changes.
        Config = Config.Copy();
        // Waits for the remote fetch to be over, because the changed catalogue decides which
        // products are requested from the store.
        await Wait.Until(() => IsCoreReady && RemoteDataController.instance is { IsFetchingOperationCompleted: true }, DestroyToken);
        UpdateProductInfos();
        InitializePurchasing();
        PaymentAnimation.Initialize();
    }

    private void UpdateProductInfos()
    {
        if (RemoteParameters.TryGetInAppPurchaseRemoteConfig(out var remoteConfig))
        {
            Config.Modify(remoteConfig);
        }

        // Set even if there was no remote configuration: it tells that the catalogue is final, not
        // that it differs.
        Config.ConfigUpdatedByRemoteDataController = true;
    }

    private void InitializePurchasing()
    {
        requestTime = Time.Now;
        Log.Debug(">> First initialization started at", Time.RealtimeSinceStartup);
        if (IsInitialized())
        {
            Log.Debug(">> InitializePurchasing already initialized");
            return;
        }

        // Keeps OnUpdate from sending a second request before the store has answered this one.
        productsFetching = true;
        InitializeInternalProducts();
        // Requests the products marked fetchOnStart; the others need a FetchProducts call. The
        // store answers to this object.
        DeviceServices.Purchases.Initialize([.. Products.Where(product => product.fetchOnStart).Select(DefinitionOf)], this);
    }
}

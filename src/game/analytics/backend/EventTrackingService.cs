using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>Posts each event to the studio's backend as it happens. Those that fail are queued, saved to files and resent later.</summary>
public static partial class EventTrackingService
{
    private static readonly List<MetaData> requestsQueue = [];
    private static MetaDataWrapper? metaDataWrapper;

    public static void Initialize()
    {
        Reset();
        LoadCachedFileNames();
        TryToLogCachedEvents().Forget();
    }

    /// <summary>Makes the next envelope read anew the values that are otherwise read once.</summary>
    public static void Reset() => metaDataWrapper = null;

    public static void UpdateSettings(EventTrackingSettings settings)
    {
        EventLogger.instance.liveAPISettings = settings;
        EventTrackingAPI.SetAuthorizationStatus(true);
    }

    public static bool IsEventCanBeLogged(EventType type) =>
        EventTrackingAPI.IsConfigured && EventTrackingAPI.Settings.excludedEvents?.Contains(type) == false;

    public static void LogCustomEvent(EventType eventType, string eventName, Parameter[]? parameters = null)
    {
        if (IsEventCanBeLogged(eventType))
        {
            Post(eventType, eventName, parameters).Forget();
        }
    }

    public static void LogProgressionEvent(string eventName, Parameter[]? parameters = null) =>
        LogCustomEvent(EventType.ProgressionEvent, eventName, ProgressionEventWrapper.GetParameters(parameters));

    public static void LogBusinessEvent(string eventName, Parameter[]? parameters = null) =>
        LogCustomEvent(EventType.BusinessEvent, eventName, parameters);

    public static void LogBusinessEvent(
        string eventName,
        StoreProduct? purchasedProduct,
        float packageCoefficient,
        PurchaseStatus status,
        PurchaseSource source,
        Parameter[]? parameters) =>
        LogBusinessEvent(eventName, BusinessEventWrapper.GetParameters(purchasedProduct, packageCoefficient, status, source, parameters));

    public static void LogExceptionEvent(string eventName, Parameter[]? parameters = null) =>
        LogCustomEvent(EventType.Exception, eventName, ExceptionEventWrapper.GetParameters(Scenes.ActiveName, parameters));

    public static Task<EventTrackingResult> SendEvents(MetaData[] data) => EventTrackingAPI.SendEvents(new EventTrackingRequest(data));

    public static Task<EventTrackingResult> SendEvents(string data) => EventTrackingAPI.SendEvents(data);

    public static void AddEventToQueue(MetaData eventData)
    {
        requestsQueue.Add(eventData);
        if (requestsQueue.Count >= EventTrackingAPI.MaxNumberOfLogsToStore)
        {
            SaveCachedLogs(async: true).Forget();
        }
    }

    private static async Task Post(EventType eventType, string eventName, Parameter[]? parameters)
    {
        metaDataWrapper ??= new MetaDataWrapper();
        var envelope = metaDataWrapper.GetMetaData(eventName, EventWrapper.GetEvent(eventType, parameters));
        if (await SendEvents([envelope]) is not { Success: true })
        {
            AddEventToQueue(envelope);
            return;
        }

        // The backend can be reached again, so all that is waiting goes now.
        await SaveCachedLogs(async: true);
        await TryToLogCachedEvents();
    }
}

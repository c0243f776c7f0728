using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>Posts each event to the studio's backend as it happens. Those that fail are queued, saved to files and resent later.</summary>
public static partial class EventTrackingService
{
    private static readonly List<MetaData> requestsQueue = [];

    /// <summary>The envelopes posted and not answered yet, oldest first. At the quit the cache takes them over.</summary>
    private static readonly List<MetaData> unanswered = [];
    private static CancellationTokenSource withdrawal = new();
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

    public static Task<EventTrackingResult> SendEvents(MetaData[] data, CancellationToken token = default) =>
        EventTrackingAPI.SendEvents(new EventTrackingRequest(data), token);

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
        var sending = SendEvents([envelope], withdrawal.Token);
        unanswered.Add(envelope);
        var result = await sending;

        // Once the quit has cached it, the next start sends it: whatever this post ends in, it is no longer this post's to keep.
        if (!unanswered.Remove(envelope))
        {
            return;
        }

        if (!result.Success)
        {
            AddEventToQueue(envelope);
            return;
        }

        // The backend can be reached again, so all that is waiting goes now.
        await SaveCachedLogs(async: true);
        await TryToLogCachedEvents();
    }

    /// <summary>
    /// For the quit, which must not wait for a slow backend: the events still unanswered are written to the cache for the next start
    /// to send, and their posts are withdrawn.
    /// </summary>
    public static void CacheUnanswered()
    {
        foreach (var batch in unanswered.Chunk(EventTrackingAPI.MaxNumberOfLogsToStore))
        {
            WriteCacheFile(EventTrackingAPI.Serialize(new EventTrackingRequest(batch)), async: false).Forget();
        }

        unanswered.Clear();
        withdrawal.Cancel();
        withdrawal = new CancellationTokenSource();
    }
}

/*
 * Posts events as JSON to the configured address and wraps the outcome in a result. SendEvents
 * leads to APICall, which first asks FindRefusal for a local reason not to send and only then
 * calls SendWebRequest. A local refusal and an HTTP failure both reach the caller as a result with
 * an error set. The authorized flag is shared by all calls: a 401 clears it, and
 * SetAuthorizationStatus can set it again.
 */
using System.Net;
using Newtonsoft.Json;
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>The HTTP side of the event backend's client. It reads the live settings anew for every call.</summary>
public static class EventTrackingAPI
{
    public static readonly JsonSerializerSettings jsonSerializerSettings = new()
    {
        DefaultValueHandling = DefaultValueHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static bool isDebugMode;

    /// <summary>
    /// Stands in while there is no logger instance, so the properties below can be read at any
    /// time.
    /// </summary>
    private static readonly EventTrackingSettings NoSettings = new();
    private static bool authorized = true;

    public static EventTrackingSettings Settings => EventLogger.instance?.Settings ?? NoSettings;

    public static string? Version => Settings.version;

    public static string? EndPointURL => Settings.endPointUrl;

    public static string? Token => Settings.token;

    public static int WebRequestTimeOut => Settings.webRequestTimeOut;

    public static int MaxNumberOfCacheFiles => Settings.maxNumberOfCacheFiles;

    public static int MaxNumberOfLogsToStore => Settings.maxNumberOfLogsToStore;

    /// <summary>Without an address nothing is sent, queued or cached.</summary>
    public static bool IsConfigured => !string.IsNullOrEmpty(EndPointURL);

    public static void SetAuthorizationStatus(bool isAuthorized) => authorized = isAuthorized;

    public static string Serialize(EventTrackingRequest request) => JsonConvert.SerializeObject(request, jsonSerializerSettings);

    public static Task<EventTrackingResult> SendEvents(EventTrackingRequest request, CancellationToken token = default) =>
        APICall(Serialize(request), token);

    /// <summary>
    /// Takes a body that is already serialized; it cannot be withdrawn, as no token is passed on.
    /// </summary>
    public static Task<EventTrackingResult> SendEvents(string request) => APICall(request);

    /// <param name="token">Withdraws the request: it then ends at once, as a failure with status 0.</param>
    public static Task<EventTrackingResult> APICall(string data, CancellationToken token = default) => FindRefusal() is { } status
        ? Task.FromResult(new EventTrackingResult { error = new Error((long)status) })
        : SendWebRequest(data, token);

    /// <summary>
    /// Called directly, it skips the checks of FindRefusal.
    /// </summary>
    public static async Task<EventTrackingResult> SendWebRequest(string data, CancellationToken token = default)
    {
        var request = CreateWebRequest(data);
        // The date is taken before the wait, so it marks the sending and not the answer.
        var result = new EventTrackingResult { request = request, requestDate = Time.LocalNow };
        var response = await Http.Send(request, token);
        // Only 200 counts as success; a 204, for example, ends up as an error with that status.
        if (response.StatusCode == (int)HttpStatusCode.OK)
        {
            result.downloadHandler = response.Text;
            return result;
        }

        // A refused token stays refused, so it is not tried again in this run.
        authorized &= response.StatusCode != (int)HttpStatusCode.Unauthorized;
        result.error = new Error(response.StatusCode);
        return result;
    }

    /// <summary>
    /// An empty string is sent as no body, and a timeout of 0 or less means waiting without limit.
    /// </summary>
    public static HttpRequest CreateWebRequest(string data) => new(HttpMethod.Post, EndPointURL ?? "")
    {
        Body = data.Length > 0 ? data : null,
        Headers = { ["Content-Type"] = "application/json", ["Authorization"] = $"Bearer {Token}" },
        Timeout = WebRequestTimeOut > 0 ? TimeSpan.FromSeconds(WebRequestTimeOut) : Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Null means the call may go out. The order decides which status is reported: in debug mode
    /// without a network it is 400, not 503.
    /// </summary>
    private static HttpStatusCode? FindRefusal()
    {
        if (isDebugMode)
        {
            return HttpStatusCode.BadRequest;
        }

        if (DeviceServices.Reachability == NetworkReachability.NotReachable)
        {
            return HttpStatusCode.ServiceUnavailable;
        }

        return authorized ? null : HttpStatusCode.Unauthorized;
    }
}

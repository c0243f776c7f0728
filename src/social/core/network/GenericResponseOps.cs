namespace VelmoraSocial;

/// <summary>The one road that every request of the library takes, and the rules by which its answer is read.</summary>
public abstract class GenericResponseOps
{
    protected const int StatusOk = 200;
    protected const int StatusCreated = 201;

    private const string NoResponse = "Response is null";
    private const string NoHost = "No social host is set";

    public static VelmoraEnvironment VelmoraEnvironment => Social.Instance.SocialConfig.velmoraEnvironment;

    /// <summary>The addresses of the environment that is configured now.</summary>
    public static EndpointTable Endpoints => IsProductionEnvironment() ? SocialConst.Endpoints : SocialConstDev.Endpoints;

    public static bool IsProductionEnvironment() => VelmoraEnvironment == VelmoraEnvironment.Production;

    /// <summary>Unlike the game's own JSON, this keeps nulls and defaults.</summary>
    public static string PrepareBodyJson<T>(T data) => JsonConvert.SerializeObject(data);

    /// <summary>200 passes the data on, 201 is a success without data, and any other status is an error.</summary>
    public static void HandleResponse<T>(GenericResponse<T>? response, Action<T?>? onResponse, Action<string>? onError)
    {
        switch (response)
        {
            case null:
                onError.Raise(NoResponse);
                break;
            case { responseCode: StatusOk }:
                onResponse.Raise(response.data);
                break;
            case { responseCode: StatusCreated }:
                onResponse.Raise(default);
                break;
            default:
                onError.Raise(response.errorMessage ?? "");
                break;
        }
    }

    public static void HandleErrorResponse(HttpResponse request, Action<long, string>? error)
    {
        var body = SocialUtils.GetTournamentErrorResponse(request);
        error.Raise(body.ErrorCode, body.Message);
    }

    /// <summary>
    /// Posts a signed request and ends in exactly one callback, even if that callback throws. Without
    /// <paramref name="onFailedResponse"/>, an HTTP error reaches <paramref name="onError"/> with its code and message.
    /// </summary>
    protected static async Task Post<T>(
        string url,
        object body,
        int timeout,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        Action<HttpResponse>? onFailedResponse = null)
    {
        if (!EndpointTable.HasHost(url))
        {
            await Wait.NextStep();
            onError.Raise(NoHost);
            return;
        }

        onFailedResponse ??= request => HandleErrorResponse(request, (code, message) => onError.Raise($"Error {code}: {message}"));
        try
        {
            await new GenericNetworkManager<T>().PostWithResponseSocial(
                url, PrepareBodyJson(body), onResponse.Raise, onError.Raise, timeout, isPut: false, onFailedResponse.Raise);
        }
        catch (Exception exception)
        {
            onError.Raise(exception.Message);
        }
    }

    /// <summary>As <see cref="Post"/>, for requests that take a 201 and its body just like a 200.</summary>
    protected static Task PostExpectingSuccess<T>(
        string url, object body, int timeout, Action<GenericResponse<T>>? onResponse, Action<string>? onError) =>
        Post<T>(url, body, timeout, response => HandleResponse(response, _ => onResponse.Raise(response), onError), onError);

    /// <summary>Hands on the message of an error body, without its code.</summary>
    protected static Action<HttpResponse> MessageTo(Action<string>? onFailed) =>
        request => HandleErrorResponse(request, (_, message) => onFailed.Raise(message));

    /// <summary>For an operation that has nothing to go on with when the answer carries no data.</summary>
    protected static Action<T?> RequireData<T>(Action<T>? onData, Action<string>? onError) => data =>
    {
        if (data is null)
        {
            onError.Raise(NoResponse);
            return;
        }

        onData.Raise(data);
    };

    /// <summary>An unsigned GET of the backend's root, whose outcome is logged under <paramref name="tag"/>.</summary>
    protected static async Task<bool> CheckServerHealth(string tag, int timeout)
    {
        var log = new TaggedLog(tag);
        return await log.OrElse(Ask, "Health check exception: ", false);

        async Task<bool> Ask()
        {
            var url = Endpoints.HealthCheckEp;
            var limit = timeout > 0 ? TimeSpan.FromSeconds(timeout) : Timeout.InfiniteTimeSpan;
            var response = EndpointTable.HasHost(url)
                ? await Http.Send(new HttpRequest(HttpMethod.Get, url) { Timeout = limit })
                : new HttpResponse(0, "", NoHost);
            if (!response.IsSuccess)
            {
                log.Error($"Server health check failed: {response.Error}");
                return false;
            }

            log.Info($"Server is healthy: {response.Text}");
            return true;
        }
    }
}

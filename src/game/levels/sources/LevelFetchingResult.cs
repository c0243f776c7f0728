namespace _GameCore.Scripts;

/// <summary>The outcome of asking for a level: its text, or an error.</summary>
public sealed class LevelFetchingResult
{
    private const int Ok = 200;
    private const int ServiceUnavailable = 503;

    public HttpResponse? request;
    public Error? error;
    public string? downloadHandler;

    public static LevelFetchingResult NoNetwork => new() { error = new Error(ServiceUnavailable) };

    public bool Success => error is null;

    public static LevelFetchingResult Of(HttpResponse response) => response.StatusCode == Ok
        ? new() { request = response, downloadHandler = response.Text }
        : new() { request = response, error = new Error(response.StatusCode) };

    public void DisposeRequest() => request = null;

    /// <param name="errorCode">The HTTP status; 0 when none arrived.</param>
    public sealed record Error(long errorCode);
}

namespace Pebblemoor.Engine;

/// <summary>One HTTP request. Its headers go out exactly as given.</summary>
public sealed record HttpRequest(HttpMethod Method, string Url)
{
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>Counted on the wall clock, for the whole exchange.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);
}

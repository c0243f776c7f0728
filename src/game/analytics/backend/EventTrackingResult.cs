using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>The outcome of one call to the event backend.</summary>
public sealed class EventTrackingResult : EventTrackingBaseModel
{
    /// <summary>Absent when the call was refused before sending. It holds the token, so it is never written out.</summary>
    [JsonIgnore]
    public HttpRequest? request;

    /// <summary>Local time.</summary>
    public DateTime requestDate;
    public Error? error;

    /// <summary>The answer's text, on success.</summary>
    public string? downloadHandler;

    public bool Success => error is null;
}

namespace VelmoraSocial;

/// <summary>Why the server refused something that was sent.</summary>
public sealed class DeniedPayload
{
    [JsonProperty("reason")]
    public string? Reason { get; set; }

    [JsonProperty("source_event_id")]
    public string? SourceEventId { get; set; }
}

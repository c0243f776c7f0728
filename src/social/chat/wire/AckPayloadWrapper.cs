using Newtonsoft.Json.Linq;

namespace VelmoraSocial;

/// <summary>The server's answer to something that was sent: a receipt, or a page of history.</summary>
public sealed class AckPayloadWrapper
{
    [JsonProperty("payload_type")]
    public string? PayloadType { get; set; }

    [JsonProperty("payload")]
    public JObject? Payload { get; set; }

    [JsonProperty("source_event_id")]
    public string? SourceEventId { get; set; }
}

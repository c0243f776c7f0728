namespace VelmoraSocial;

/// <summary>What wraps every message to the chat server.</summary>
public sealed class OutgoingEnvelope
{
    /// <summary>New for every send. The server echoes it as "source_event_id".</summary>
    [JsonProperty("id")]
    public required string Id { get; set; }

    [JsonProperty("type")]
    public required string Type { get; set; }

    [JsonProperty("channel")]
    public required string Channel { get; set; }

    [JsonProperty("payload")]
    public required object Payload { get; set; }
}

using Newtonsoft.Json.Linq;

namespace VelmoraSocial;

/// <summary>What wraps every message from the chat server.</summary>
public sealed class IncomingMessageWrapper
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("type")]
    public string? Type { get; set; }

    [JsonProperty("channel")]
    public string? Channel { get; set; }

    /// <summary>Stays unread until the type is known.</summary>
    [JsonProperty("payload")]
    public JObject? Payload { get; set; }
}

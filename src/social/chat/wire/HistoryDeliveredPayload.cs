namespace VelmoraSocial;

/// <summary>One page of a channel's history.</summary>
public sealed class HistoryDeliveredPayload
{
    [JsonProperty("messages")]
    public List<MessageContentPayload> Messages { get; set; } = [];

    [JsonProperty("has_more")]
    public bool HasMore { get; set; }
}

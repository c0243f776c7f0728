namespace VelmoraSocial;

/// <summary>Names a message that was deleted.</summary>
public sealed class DeletedMessagePayload
{
    [JsonProperty("id")]
    public string? Id { get; set; }
}

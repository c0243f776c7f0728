namespace VelmoraSocial;

/// <summary>Marks one item as read.</summary>
public sealed class MarkAsReadRequest : SocialBaseData
{
    [JsonProperty("id")]
    public int Id { get; set; }
}

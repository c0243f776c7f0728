namespace VelmoraSocial;

/// <summary>Searches teams by text.</summary>
public sealed class SearchTeamsRequest : SocialBaseData
{
    [JsonProperty("search")]
    public string? SearchTerm { get; set; }
}

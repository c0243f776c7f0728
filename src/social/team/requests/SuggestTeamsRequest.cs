namespace VelmoraSocial;

/// <summary>Asks for teams that suit a level.</summary>
public sealed class SuggestTeamsRequest : SocialBaseData
{
    [JsonProperty("level")]
    public long Level { get; set; }
}

namespace VelmoraSocial;

/// <summary>Grants an honor to the player.</summary>
public sealed class HonorWallGrantRequest : SocialBaseData
{
    [JsonProperty("id")]
    public int id;
}

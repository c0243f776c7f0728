namespace VelmoraSocial;

/// <summary>A decision about another player, in the player's own team.</summary>
public abstract class MemberRequest : SocialBaseData
{
    [JsonProperty("target_social_id")]
    public string? TargetSocialId { get; set; }
}

/*
 * Maps the profile nested in a TeamMemberResponse, from which TeamMember.FromServerModel takes
 * name, picture and badge; it throws if the whole profile is missing.
 */
namespace VelmoraSocial;

/// <summary>A player's public profile.</summary>
public sealed class PlayerInfo
{
    [JsonProperty("player_name")]
    public string? PlayerName { get; set; }

    [JsonProperty("profile_picture")]
    public string? ProfilePicture { get; set; }

    [JsonProperty("status")]
    public int Status { get; set; }

    [JsonProperty("badge")]
    public int Badge { get; set; }

    [JsonProperty("country")]
    public string? Country { get; set; }

    [JsonProperty("level")]
    public string? Level { get; set; }
}

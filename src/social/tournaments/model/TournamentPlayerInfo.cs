/*
 * Holds the player_info object of a TournamentScoreUpdateWithInfo; when keys are absent, strings
 * stay null and numbers stay 0.
 */
namespace VelmoraSocial;

/// <summary>The public profile of a match's player.</summary>
public sealed class TournamentPlayerInfo
{
    [JsonProperty("player_name")]
    public string? playerName;

    [JsonProperty("profile_picture")]
    public string? profilePicture;

    [JsonProperty("status")]
    public int status;

    [JsonProperty("badge")]
    public int badge;

    [JsonProperty("country")]
    public string? country;

    [JsonProperty("level")]
    public int level;
}

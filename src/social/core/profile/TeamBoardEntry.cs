namespace VelmoraSocial;

/// <summary>A board entry in the form that also names the player's team.</summary>
public abstract class TeamBoardEntry
{
    [JsonProperty("score")]
    public int score;

    [JsonProperty("status")]
    public int status;

    [JsonProperty("social_id")]
    public string? socialId;

    [JsonProperty("player_name")]
    public string? playerName;

    [JsonProperty("profile_picture")]
    public string? profilePicture;

    [JsonProperty("team_id")]
    public string? teamId;

    [JsonProperty("team_name")]
    public string? teamName;
}

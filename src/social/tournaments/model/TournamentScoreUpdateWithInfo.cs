namespace VelmoraSocial;

/// <summary>What one player scored in a match.</summary>
public sealed class TournamentScoreUpdateWithInfo
{
    [JsonProperty("score")]
    public int score;

    [JsonProperty("social_id")]
    public string? socialId;

    [JsonProperty("player_info")]
    public TournamentPlayerInfo? playerInfo;
}

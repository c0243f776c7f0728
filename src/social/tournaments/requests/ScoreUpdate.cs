namespace VelmoraSocial;

/// <summary>What one player scored in a match.</summary>
public sealed class ScoreUpdate(string socialId, int score)
{
    [JsonProperty("social_id")]
    public string socialId = socialId;

    [JsonProperty("score")]
    public int score = score;
}

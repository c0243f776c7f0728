/*
 * Holds one ranked row: profile fields and a score. The FillBaseData overloads copy the profile
 * part from a Player or from another row, so a row's profile can be refreshed while its score
 * stands. Both turn a null picture into an empty string.
 */
namespace VelmoraSocial;

/// <summary>A player as a leaderboard or a tournament lists them.</summary>
public sealed class BoardPlayer
{
    [JsonProperty("player_name")]
    public string? playerName;

    [JsonProperty("country")]
    public string? country;

    [JsonProperty("social_id")]
    public string? socialId;

    [JsonProperty("profile_picture")]
    public string? profilePicture;

    [JsonProperty("status")]
    public int status;

    [JsonProperty("badge")]
    public int badge;

    [JsonProperty("score")]
    public int score;

    [JsonProperty("server_id")]
    public int serverId;

    /// <summary>Takes everything but the score.</summary>
    public void FillBaseData(Player other) =>
        (playerName, country, socialId, profilePicture, status, badge, serverId) =
        (other.playerName, other.country, other.socialId, other.profilePicture ?? "", other.status, other.badge, other.serverId);

    /// <inheritdoc cref="FillBaseData(Player)"/>
    public void FillBaseData(BoardPlayer other) =>
        (playerName, country, socialId, profilePicture, status, badge, serverId) =
        (other.playerName, other.country, other.socialId, other.profilePicture ?? "", other.status, other.badge, other.serverId);

    public BoardPlayer Clone()
    {
        // The score is set here because FillBaseData leaves it out. A clone differs from its
        // source in one case: a null picture becomes "".
        var copy = new BoardPlayer { score = score };
        copy.FillBaseData(this);
        return copy;
    }
}

/*
 * Holds a profile in the form in which it is both exchanged as JSON and stored on the device.
 * Clone relies on FillBaseData, so a field added here must be added there as well, or copies will
 * lose it.
 */
namespace VelmoraSocial;

/// <summary>A player's profile.</summary>
public sealed class Player
{
    [JsonProperty("player_name")]
    public string? playerName;

    [JsonProperty("country")]
    public string? country;

    [JsonProperty("social_id")]
    public string? socialId;

    [JsonProperty("profile_picture")]
    public string? profilePicture;

    [JsonProperty("content")]
    public string? content;

    [JsonProperty("status")]
    public int status;

    [JsonProperty("badge")]
    public int badge;

    [JsonProperty("server_id")]
    public int serverId;

    [JsonProperty("team")]
    public TeamResponse? team;

    /// <summary>The team is shared, not copied.</summary>
    public void FillBaseData(Player other)
    {
        playerName = other.playerName;
        country = other.country;
        socialId = other.socialId;
        profilePicture = other.profilePicture ?? "";
        content = other.content;
        status = other.status;
        badge = other.badge;
        serverId = other.serverId;
        team = other.team;
    }

    /// <summary>
    /// Changes to the copy's own fields don't reach this profile, but changes inside the team do,
    /// since both point to the same one.
    /// </summary>
    public Player Clone()
    {
        var copy = new Player();
        copy.FillBaseData(this);
        return copy;
    }
}

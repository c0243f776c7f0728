/*
 * Copies the editable fields from a Player at construction, so later changes to that Player don't
 * reach the request; country, social id, server id and team are not sent.
 */
namespace VelmoraSocial;

/// <summary>What a player may change of their own profile.</summary>
public sealed class PlayerUpdateRequest(Player player) : SocialBaseData
{
    [JsonProperty("player_name")]
    public string? playerName = player.playerName;

    [JsonProperty("profile_picture")]
    public string? profilePicture = player.profilePicture;

    [JsonProperty("content")]
    public string? content = player.content;

    [JsonProperty("status")]
    public int status = player.status;

    [JsonProperty("badge")]
    public int badge = player.badge;
}

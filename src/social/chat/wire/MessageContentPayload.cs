/*
 * Carries one chat message as read from the server's JSON; a HistoryDeliveredPayload holds a list
 * of them, and PayloadTypes.Of gives the kind in lower case.
 */
namespace VelmoraSocial;

/// <summary>A chat message as the server stores it. Its time stamps are in the server's own unit.</summary>
public sealed class MessageContentPayload
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("sender")]
    public string? SenderId { get; set; }

    [JsonProperty("sender_name")]
    public string? SenderName { get; set; }

    [JsonProperty("sender_profile_picture")]
    public string? SenderProfilePicture { get; set; }

    [JsonProperty("payload_type")]
    public string? PayloadType { get; set; }

    [JsonProperty("payload")]
    public MessagePayload? SpecificPayload { get; set; }

    [JsonProperty("created_at")]
    public long CreatedAt { get; set; }

    [JsonProperty("updated_at")]
    public long UpdatedAt { get; set; }

    [JsonProperty("version")]
    public long Version { get; set; }

    /// <summary>
    /// Null when the server sends no such value, whereas a missing created_at leaves CreatedAt at
    /// 0.
    /// </summary>
    [JsonProperty("deleted_at")]
    public long? DeletedAt { get; set; }
}

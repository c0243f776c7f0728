/*
 * Wraps the item list that InboxService unwraps.
 */
namespace VelmoraSocial;

/// <summary>The player's inbox.</summary>
public sealed class InboxResponse
{
    /// <summary>
    /// An answer without this field keeps the empty list.
    /// </summary>
    [JsonProperty("items"), JsonConverter(typeof(ListWithoutNulls<InboxItem>))]
    public List<InboxItem> Items { get; set; } = [];
}

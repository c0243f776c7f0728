/*
 * Carries the three JSON members from which ChatMessages fills a HelpMessage; missing senders stay
 * null here.
 */
namespace VelmoraSocial;

/// <summary>A help request on the wire.</summary>
public sealed class HelpRequestData
{
    [JsonProperty("requested")]
    public int Requested { get; set; }

    [JsonProperty("received")]
    public int Received { get; set; }

    [JsonProperty("senders")]
    public List<string>? Senders { get; set; }
}

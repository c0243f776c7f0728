namespace VelmoraSocial;

/// <summary>One list of a board, and the Unix time at which it starts over.</summary>
public sealed class LeaderboardRecords
{
    [JsonProperty("next")]
    public long next;

    [JsonProperty("records"), JsonConverter(typeof(ListWithoutNulls<BoardPlayer>))]
    public List<BoardPlayer>? records;

    public List<BoardPlayer> GetRecords() => records ?? [];
}

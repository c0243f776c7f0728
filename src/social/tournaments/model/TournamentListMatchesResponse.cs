namespace VelmoraSocial;

/// <summary>A run's matches, in the form that wraps them in an object.</summary>
public sealed class TournamentListMatchesResponse
{
    [JsonProperty("matches"), JsonConverter(typeof(ListWithoutNulls<TournamentMatchItem>))]
    public List<TournamentMatchItem> matches = [];
}

/*
 * Receives one element of the list that TournamentOps.ListMatches answers; the tournament and
 * schedule ids together name its run.
 */
namespace VelmoraSocial;

/// <summary>One match that was played in a run.</summary>
public sealed class TournamentMatchItem
{
    [JsonProperty("game_id")]
    public int gameId;

    [JsonProperty("server_id")]
    public int serverId;

    [JsonProperty("tournament_id")]
    public int tournamentId;

    [JsonProperty("schedule_id")]
    public int scheduleId;

    [JsonProperty("metadata")]
    public string? metadata;

    /// <summary>
    /// Stays an empty list when the JSON lacks this key.
    /// </summary>
    [JsonProperty("score_updates"), JsonConverter(typeof(ListWithoutNulls<TournamentScoreUpdateWithInfo>))]
    public List<TournamentScoreUpdateWithInfo> scoreUpdates = [];

    [JsonProperty("created_at")]
    public string? createdAt;
}

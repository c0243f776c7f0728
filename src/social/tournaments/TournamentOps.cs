/*
 * Turns each tournament operation into a request body and an endpoint, and posts them with the
 * inherited helpers. Most operations go through MakeRequest, which applies the common tournament
 * timeout. The two score operations call Post directly, with the caller's timeout and a separate
 * callback for failed responses. The class keeps no state of its own, so calls don't depend on one
 * another; caching and fallbacks belong to TournamentRepository.
 */
namespace VelmoraSocial;

/// <summary>One operation for each tournament address.</summary>
public sealed class TournamentOps : GenericResponseOps
{
    /// <summary>
    /// A new body is built for each call, because the constructor of GeneralTournamentRequest fills
    /// it from the current session.
    /// </summary>
    public Task GetTournaments(Action<GenericResponse<TournamentsResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentsAll, new GeneralTournamentRequest(), onResponse, onError);

    public Task GetMyTournaments(Action<GenericResponse<MyTournamentsResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentsMine, new GeneralTournamentRequest(), onResponse, onError);

    public Task GetMyTournamentResults(Action<GenericResponse<MyTournamentResultsResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentsResult, new GeneralTournamentRequest(), onResponse, onError);

    public Task GetBoard(
        int tournamentId, int scheduleId, Action<GenericResponse<TournamentBoardResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentGetBoardEp, new TournamentRequest(tournamentId, scheduleId), onResponse, onError);

    public Task JoinTournament(
        int tournamentId,
        int scheduleId,
        int segmentId,
        Action<GenericResponse<TournamentJoinResponse>>? onResponse,
        Action<string>? onError)
    {
        var request = new TournamentJoinRequest(tournamentId, scheduleId) { SegmentId = segmentId };
        return MakeRequest(Endpoints.TournamentJoinEp, request, onResponse, onError);
    }

    public Task ClaimTournament(
        int tournamentId, int scheduleId, Action<GenericResponse<TournamentFinishResponse>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentClaimEp, new TournamentFinishRequest(tournamentId, scheduleId), onResponse, onError);

    public Task AddMatch(
        int tournamentId,
        int scheduleId,
        List<ScoreUpdate>? scoreUpdates,
        Action<GenericResponse<object>>? onResponse,
        Action<string>? onError)
    {
        // A null list becomes an empty one, so score_updates is sent as an empty array rather than
        // as null.
        var request = new TournamentAddMatchRequest(tournamentId, scheduleId) { scoreUpdates = scoreUpdates ?? [] };
        return MakeRequest(Endpoints.TournamentAddMatchEp, request, onResponse, onError);
    }

    /// <summary>
    /// The answer's data is the bare list of matches, not an object that wraps it.
    /// </summary>
    public Task ListMatches(
        int tournamentId, int scheduleId, Action<GenericResponse<List<TournamentMatchItem>>>? onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentListMatchesEp, new TournamentListMatchesRequest(tournamentId, scheduleId), onResponse, onError);

    /// <summary>
    /// onFailedResponse receives the whole HttpResponse, from which TournamentRepository reads the
    /// error code that tells an ended run from a score worth keeping.
    /// </summary>
    public Task AddScore(
        int score,
        int tournamentId,
        int scheduleId,
        int timeout,
        Action<GenericResponse<TournamentAddScoreResponse>>? onResponse,
        Action<string>? onError,
        Action<HttpResponse>? onFailedResponse)
    {
        var request = new TournamentAddScoreRequest(tournamentId, scheduleId) { score = score };
        return Post(Endpoints.TournamentAddScoreEp, request, timeout, onResponse, onError, onFailedResponse);
    }

    /// <summary>
    /// Sends several scores of a single run in one request, each with its own date, so scores of
    /// different runs need separate calls.
    /// </summary>
    public Task AddScores(
        int tournamentId,
        int scheduleId,
        List<PlayerScore> scores,
        int timeout,
        Action<GenericResponse<TournamentBulkAddScoresResponse>>? onResponse,
        Action<string>? onError,
        Action<HttpResponse>? onFailedResponse)
    {
        var request = new TournamentAddScoresRequest(tournamentId, scheduleId) { playerScores = scores };
        return Post(Endpoints.TournamentAddScoresEp, request, timeout, onResponse, onError, onFailedResponse);
    }

    public void TournamentHealthCheck(Action? onSuccess, Action? onError)
    {
        // The check runs without being awaited, so this method returns before either callback is
        // due. Its result then selects which one is raised.
        Check().Forget();

        async Task Check() => (await CheckServerHealth("TOURNAMENT", Timeouts.TournamentHealthCheck) ? onSuccess : onError).Raise();
    }

    /// <summary>
    /// Fixes the timeout in one place for every operation here that doesn't take its own.
    /// </summary>
    private static Task MakeRequest<T>(string url, BaseData request, Action<GenericResponse<T>>? onResponse, Action<string>? onError) =>
        PostExpectingSuccess(url, request, Timeouts.Tournament, onResponse, onError);
}

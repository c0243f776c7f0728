/*
 * Stands between the tournament classes and TournamentOps, and adds the cache. The list and board
 * reads all pass through Read, which stores a fresh answer or falls back to the stored one, so
 * their callers get a value and no error. Joins, claims and matches change things on the backend,
 * so their failures go to onError instead. The cache is the shared TournamentDataStore instance,
 * so separate repositories see the same data.
 */
namespace VelmoraSocial;

/// <summary>Tournament requests that bear being offline: a failed read is answered from the cache, and a failed score is kept.</summary>
public sealed partial class TournamentRepository
{
    private readonly TournamentOps _tournamentOps = new();

    /// <summary>
    /// Has the shape of the list operations in TournamentOps, so they can be passed by name;
    /// ReadBoard binds its ids with a lambda.
    /// </summary>
    private delegate Task ReadRequest<T>(Action<GenericResponse<T>> onResponse, Action<string> onError);

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    /// <summary>
    /// From the cache, only the tournaments are reused. The time comes from the device clock, since
    /// a stored server time would lag behind.
    /// </summary>
    public void GetTournaments(Action<TournamentsResponse>? onResponse) => Read(
        _tournamentOps.GetTournaments,
        Store.SetTournaments,
        () => new TournamentsResponse { tournaments = Store.GetTournaments()?.tournaments ?? [], serverTime = DeviceClock.UnixSeconds },
        FromEither(onResponse));

    public void GetMyTournaments(Action<MyTournamentsResponse>? onResponse) =>
        Read(_tournamentOps.GetMyTournaments, Store.SetMyTournamentsResponse, Store.GetMyTournamentsResponse, FromEither(onResponse));

    public void GetMyTournamentResults(Action<MyTournamentResultsResponse>? onResponse) =>
        Read(_tournamentOps.GetMyTournamentResults, Store.SetMyTournamentResults, Store.GetMyTournamentResults, FromEither(onResponse));

    public void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse>? onResponse) =>
        ReadBoard(tournamentId, scheduleId, FromEither(onResponse));

    /// <summary>Answers the board, and true when it came from the backend rather than from the cache.</summary>
    internal void ReadBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse, bool>? onResponse) => Read(
        (onAnswer, onError) => _tournamentOps.GetBoard(tournamentId, scheduleId, onAnswer, onError),
        board => Store.SetTournamentBoardResponse(tournamentId, scheduleId, board),
        () => Store.GetTournamentBoardResponse(tournamentId, scheduleId),
        onResponse);

    /// <summary>An answer without a body gives an empty board.</summary>
    public void JoinTournament(
        int tournamentId, int scheduleId, int segmentId, Action<TournamentJoinResponse>? onResponse, Action<string>? onError)
    {
        _tournamentOps.JoinTournament(tournamentId, scheduleId, segmentId, OnJoined, onError).Forget();

        void OnJoined(GenericResponse<TournamentJoinResponse> response)
        {
            // Recorded before the callback, so a read that the callback starts can already find
            // this run in the cache.
            RememberJoined(tournamentId, scheduleId);
            onResponse.Raise(response.data ?? new());
        }
    }

    public void ClaimTournament(int tournamentId, int scheduleId, Action? onResponse, Action<string>? onError) =>
        _tournamentOps.ClaimTournament(tournamentId, scheduleId, _ => onResponse.Raise(), onError).Forget();

    public void AddMatch(int tournamentId, int scheduleId, List<ScoreUpdate>? updates, Action? onSuccess, Action<string>? onError) =>
        _tournamentOps.AddMatch(tournamentId, scheduleId, updates, _ => onSuccess.Raise(), onError).Forget();

    public void ListMatches(int tournamentId, int scheduleId, Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        _tournamentOps.ListMatches(tournamentId, scheduleId, response => onResponse.Raise(response.data ?? []), onError).Forget();

    private static void Read<T>(ReadRequest<T> request, Action<T> store, Func<T?> cached, Action<T, bool>? onResponse)
        where T : class, new()
    {
        // An error and an answer without data both end up as null, and so take the same path to
        // the cache.
        request(response => Answer(response.data), _ => Answer(null)).Forget();

        void Answer(T? fresh)
        {
            if (fresh is not null)
            {
                // Stored before the callback is raised. TournamentManagerService relies on this
                // when it reads the list back from the store to sync scores.
                store(fresh);
            }

            // Tries the fresh value, then the cached one, then an empty T, so the callback never
            // receives null. The flag is true only for the first.
            onResponse.Raise(fresh ?? cached() ?? new T(), fresh is not null);
        }
    }

    private static Action<T, bool> FromEither<T>(Action<T>? onResponse) => (value, _) => onResponse.Raise(value);

    // If the next read of the joined runs fails, the cache answers it, and must not undo this join.
    private static void RememberJoined(int tournamentId, int scheduleId)
    {
        var mine = Store.GetMyTournamentsResponse() ?? new();
        // Both ids must match: joining (7, 5) when (7, 4) is present adds an entry, while joining
        // (7, 4) again changes nothing.
        if (!mine.myTournamentIds.Exists(joined => joined.Run == (tournamentId, scheduleId)))
        {
            mine.myTournamentIds.Add(new TournamentAndScheduleId { tournamentId = tournamentId, scheduleId = scheduleId });
            Store.SetMyTournamentsResponse(mine);
        }
    }
}

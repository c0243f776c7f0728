/*
 * Polls the tournament lists and holds the merged result in one state object that the getters
 * read. Init makes the first fetch, marks the state initialized and then starts the polling loop;
 * before that the lookups log an error and return null. Each fetch reads the current tournaments
 * first, and reads the joined runs and results only when CheckTournamentStates asks for it. Joins
 * and claims arrive through static events and reread just the list they affect.
 * OnTournamentsUpdated tells listeners of merges after the first fetch.
 */
namespace VelmoraSocial;

/// <summary>The player's view of the tournaments, kept current by polling.</summary>
internal sealed partial class TournamentManagerService
{
    private readonly TournamentRepository _tournamentRepository = new();
    private readonly TournamentManagerState _tournamentManagerState = new();
    private readonly TournamentOps _tournamentOps = new();
    /// <summary>
    /// Read once, when the service is constructed, so a later change of the remote values doesn't
    /// reach this instance.
    /// </summary>
    private readonly UpdateConfig _config = new(
        CheckInterval: RemoteConfig.GetInstance().GetFloat("tournament_update_interval", 30),
        EndingSoonInterval: RemoteConfig.GetInstance().GetFloat("tournament_ending_soon_update_interval", 5));

    /// <summary>
    /// Seconds since startup at which ServerTime was taken. The two belong together: GetServerTime
    /// adds the time elapsed since this moment to ServerTime.
    /// </summary>
    private double _lastServerTimeUpdateTime;

    public TournamentManagerService()
    {
        // Both events are static, so a claim or join made through any instance reaches this
        // service.
        TournamentResult.OnTournamentClaimed += HandleTournamentClaimed;
        Tournament.OnTournamentJoined += HandleTournamentJoined;
    }

    public event Action? OnTournamentsUpdated;

    private List<Tournament> Tournaments => _tournamentManagerState.Tournaments;

    /// <summary>
    /// The flag is set before onComplete, so the callback can already use the getters. The loop
    /// starts last and polls again at once.
    /// </summary>
    public void Init(Action? onComplete) => FetchTournamentData(isInitialFetch: true, () =>
    {
        _tournamentManagerState.IsInitialized = true;
        onComplete.Raise();
        UpdateTournamentsRoutine(VelmoraCore.Required.DestroyToken).Forget();
    });

    public List<Tournament>? GetTournaments() => EnsureInitialized() ? Tournaments : null;

    public Tournament? GetTournamentById(int tournamentId) => EnsureInitialized() ? FindHeld(tournamentId) : null;

    /// <summary>
    /// One tournament id can have results from several schedules, and the highest schedule id wins:
    /// with schedules 3 and 5 held, 5 is returned. Without a match MaxBy gives null.
    /// </summary>
    public TournamentResult? GetTournamentResultById(int tournamentId) => EnsureInitialized()
        ? _tournamentManagerState.TournamentResults
            .Where(result => result.TournamentId == tournamentId)
            .MaxBy(result => result.TournamentData.scheduleID)
        : null;

    /// <summary>
    /// Whole seconds only: 12.7 seconds after a poll that gave 1000, this returns 1012.
    /// </summary>
    public long GetServerTime() => _tournamentManagerState.ServerTime + (long)(Time.RealtimeSinceStartup - _lastServerTimeUpdateTime);

    public void IsOnline(Action<bool>? onResult) =>
        _tournamentOps.TournamentHealthCheck(() => onResult.Raise(true), () => onResult.Raise(false));

    private static void FetchBoardsForJoinedTournaments(IEnumerable<Tournament> joinedTournaments)
    {
        // Reading a board is what caches it for a time offline.
        foreach (var tournament in joinedTournaments)
        {
            tournament.GetBoard(null);
        }
    }

    private bool EnsureInitialized()
    {
        if (!_tournamentManagerState.IsInitialized)
        {
            VelmoraLog.LogError("SocialTournament", "TournamentManager is not initialized.");
        }

        return _tournamentManagerState.IsInitialized;
    }

    private async Task UpdateTournamentsRoutine(CancellationToken token)
    {
        while (true)
        {
            FetchTournamentData(isInitialFetch: false, onComplete: null);
            // The fetch above isn't awaited, so the interval comes from the state held now; an
            // answer still under way affects the next round.
            await Wait.RealSeconds(GetUpdateInterval(), token);
        }
    }

    private float GetUpdateInterval()
    {
        // With a CheckInterval of 30, a tournament with 20 seconds left selects the short
        // interval, while one with 31 left, or one already at 0, doesn't.
        var endsSoon = Tournaments
            .Select(tournament => tournament.EndTime - _tournamentManagerState.ServerTime)
            .Any(secondsLeft => secondsLeft > 0 && secondsLeft <= _config.CheckInterval);
        return endsSoon ? _config.EndingSoonInterval : _config.CheckInterval;
    }

    private void FetchTournamentData(bool isInitialFetch, Action? onComplete)
    {
        _tournamentRepository.GetTournaments(current =>
        {
            if (CheckTournamentStates(current.tournaments))
            {
                // Nesting the reads lets Merge run once, with all three answers in hand.
                _tournamentRepository.GetMyTournaments(
                    mine => _tournamentRepository.GetMyTournamentResults(results => Merge(current, mine, results)));
            }
            else
            {
                // No merge is needed here, so only the clock moves on and OnTournamentsUpdated
                // stays silent.
                SetServerTime(current.serverTime);
                onComplete.Raise();
            }

            SyncOfflineScores();
        });

        void Merge(TournamentsResponse current, MyTournamentsResponse mine, MyTournamentResultsResponse results)
        {
            UpdateTournamentState(current.tournaments, current.serverTime);
            FetchBoardsForJoinedTournaments(ProcessJoinedTournaments(mine.myTournamentIds));
            MergeResults(results.myTournamentResults);
            if (!isInitialFetch)
            {
                OnTournamentsUpdated.Raise();
            }

            onComplete.Raise();
        }
    }

    /// <summary>Sends the stored scores of runs that are still going, and drops those of all others.</summary>
    private void SyncOfflineScores()
    {
        var store = TournamentDataStore.Instance;
        var listed = store.GetTournaments()?.tournaments ?? [];
        foreach (var run in store.GetAllOfflineScoreTournaments())
        {
            // Run compares both ids, so scores of (7, 2) are dropped when only (7, 3) is listed.
            // An unlisted run gives null, which isn't Running either.
            if (listed.Find(data => data.Run == run)?.tournamentState == TournamentState.Running)
            {
                _tournamentRepository.SyncOfflineScores(run.TournamentId, run.ScheduleId);
            }
            else
            {
                store.DeleteOfflineScores(run.TournamentId, run.ScheduleId);
            }
        }
    }

    private void HandleTournamentJoined() => _tournamentRepository.GetMyTournaments(mine =>
    {
        // Reads the board of just the first tournament returned, whereas Merge reads them all.
        FetchBoardsForJoinedTournaments(ProcessJoinedTournaments(mine.myTournamentIds).Take(1));
        OnTournamentsUpdated.Raise();
    });

    private void HandleTournamentClaimed(int tournamentId, int scheduleId) => _tournamentRepository.GetMyTournamentResults(results =>
    {
        MergeResults(results.myTournamentResults);
        OnTournamentsUpdated.Raise();
    });

    /// <param name="CheckInterval">Seconds between polls; also how near its end a tournament counts as ending soon.</param>
    /// <param name="EndingSoonInterval">Seconds between polls while a tournament ends soon.</param>
    private sealed record UpdateConfig(float CheckInterval, float EndingSoonInterval);

    private sealed class TournamentManagerState
    {
        public List<Tournament> Tournaments { get; set; } = [];

        public List<TournamentResult> TournamentResults { get; set; } = [];

        /// <summary>Unix seconds, as of the last poll.</summary>
        public long ServerTime { get; set; }

        public bool IsInitialized { get; set; }
    }
}

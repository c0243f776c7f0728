namespace VelmoraSocial;

/// <summary>A current tournament. The same handle is kept up to date for as long as the backend lists its id, across schedules.</summary>
public sealed class Tournament(TournamentData tournamentData)
{
    private readonly TournamentRepository _tournamentRepository = new();

    public static event Action? OnTournamentJoined;

    public TournamentData TournamentData { get; internal set; } = tournamentData;

    public bool HasJoined { get; internal set; }

    public int TournamentId => TournamentData.tournamentID;

    /// <summary>Unix seconds.</summary>
    public long StartTime => TournamentData.startDateUnix;

    /// <summary>Unix seconds.</summary>
    public long EndTime => TournamentData.endDateUnix;

    private int ScheduleId => TournamentData.scheduleID;

    private bool IsBeingPlayed => HasJoined && IsRunning();

    public bool IsRunning() => TournamentData.tournamentState == TournamentState.Running;

    /// <summary>By the server's clock: until the start while it is pending, and until the end while it runs.</summary>
    public long GetRemainingSeconds() => TournamentData.tournamentState switch
    {
        TournamentState.Pending => Math.Max(0, StartTime - TournamentManager.GetServerTime()),
        TournamentState.Running => Math.Max(0, EndTime - TournamentManager.GetServerTime()),
        _ => 0,
    };

    public void Join(Action<List<BoardPlayer>>? onResponse, Action<string>? onError, int segmentId = 0)
    {
        if (!IsRunning())
        {
            onError.Raise("Tournament is not in a running state.");
            return;
        }

        _tournamentRepository.JoinTournament(TournamentId, ScheduleId, segmentId, OnJoined, onError);

        void OnJoined(TournamentJoinResponse response)
        {
            HasJoined = true;
            OnTournamentJoined.Raise();
            onResponse.Raise(response.boardPlayers);
        }
    }

    /// <summary>Also succeeds offline: the score is then delivered later, and shows on the cached board meanwhile.</summary>
    public void AddScore(int score, Action? onResponse, Action<string>? onError)
    {
        var (tournamentId, scheduleId) = TournamentData.Run;
        if (!IsBeingPlayed)
        {
            onError.Raise("Cannot add score to this tournament.");
            TournamentDataStore.Instance.DeleteOfflineScores(tournamentId, scheduleId);
            return;
        }

        _tournamentRepository.SubmitScore(tournamentId, scheduleId, score, OnAccepted, onError);

        void OnAccepted(int accepted, bool delivered) => _tournamentRepository.ReadBoard(tournamentId, scheduleId, (board, isFresh) =>
        {
            // A board that the backend sends after taking the score counts it already. The cache doesn't, and neither does the
            // backend before a stored score has been sent.
            if (!(delivered && isFresh))
            {
                Credit(board, accepted);
            }

            onResponse.Raise();
        });

        void Credit(TournamentBoardResponse board, int accepted)
        {
            var socialId = Social.Instance.GetPlayer().socialId;
            foreach (var entry in board.boardPlayers.Where(entry => entry.socialId == socialId))
            {
                entry.score += accepted;
                TournamentDataStore.Instance.SetTournamentBoardResponse(tournamentId, scheduleId, board);
            }
        }
    }

    public void AddMatch(List<ScoreUpdate>? scoreUpdates, Action? onResponse, Action<string>? onError)
    {
        if (!IsBeingPlayed)
        {
            onError.Raise("Cannot add match to this tournament.");
            return;
        }

        _tournamentRepository.AddMatch(TournamentId, ScheduleId, scoreUpdates, onResponse, onError);
    }

    public void ListMatches(Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        _tournamentRepository.ListMatches(TournamentId, ScheduleId, onResponse, onError);

    /// <summary>Always answers: offline, with the cached board or an empty one.</summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(TournamentId, ScheduleId, board => onResponse.Raise(board.boardPlayers));
}

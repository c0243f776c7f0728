namespace VelmoraSocial;

/// <summary>A finished run in which the player took part.</summary>
public sealed class TournamentResult(TournamentData tournamentData)
{
    private readonly TournamentRepository _tournamentRepository = new();

    /// <summary>With the tournament id and the schedule id.</summary>
    public static event Action<int, int>? OnTournamentClaimed;

    public TournamentData TournamentData { get; internal set; } = tournamentData;

    public int TournamentId => TournamentData.tournamentID;

    public void Claim(Action? onResponse, Action<string>? onError)
    {
        if (TournamentData.tournamentState != TournamentState.Completed)
        {
            onError.Raise("Tournament is not completed.");
            return;
        }

        _tournamentRepository.ClaimTournament(TournamentId, TournamentData.scheduleID, OnClaimed, onError);

        void OnClaimed()
        {
            onResponse.Raise();
            OnTournamentClaimed.Raise(TournamentId, TournamentData.scheduleID);
        }
    }

    /// <summary>Always answers: offline, with the cached board or an empty one.</summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(TournamentId, TournamentData.scheduleID, board => onResponse.Raise(board.boardPlayers));
}

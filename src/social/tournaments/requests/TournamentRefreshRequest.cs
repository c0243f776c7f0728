namespace VelmoraSocial;

/// <summary>Asks the backend to refresh a run.</summary>
public sealed class TournamentRefreshRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId);

namespace VelmoraSocial;

/// <summary>Asks for a run's board.</summary>
public sealed class TournamentRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId);

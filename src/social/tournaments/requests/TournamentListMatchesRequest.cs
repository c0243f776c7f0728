namespace VelmoraSocial;

/// <summary>Asks for a run's matches.</summary>
public sealed class TournamentListMatchesRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId);

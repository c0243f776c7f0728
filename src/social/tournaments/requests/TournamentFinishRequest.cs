namespace VelmoraSocial;

/// <summary>Claims the reward of a finished run.</summary>
public sealed class TournamentFinishRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId);

namespace VelmoraSocial;

/// <summary>A score together with its run and its Unix time.</summary>
public readonly record struct CachedScoreEntry(int Score, int TournamentId, int ScheduleId, long Date, bool Online);

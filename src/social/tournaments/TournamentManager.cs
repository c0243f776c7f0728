namespace VelmoraSocial;

/// <summary>The entry point for tournaments. Its lists are null until <see cref="Init"/> has completed.</summary>
public static class TournamentManager
{
    // Made on first use and no earlier, since it reads its remote values once.
    private static TournamentManagerService Service => field ??= new();

    /// <summary>After a poll that found a change, after a join and after a claim.</summary>
    public static event Action? OnTournamentsUpdated
    {
        add => Service.OnTournamentsUpdated += value;
        remove => Service.OnTournamentsUpdated -= value;
    }

    /// <summary>Always completes, offline from the cache, and then polls for the rest of the run. Call it once.</summary>
    public static void Init(Action? onInitialized) => Service.Init(onInitialized);

    public static List<Tournament>? GetTournaments() => Service.GetTournaments();

    public static Tournament? GetTournamentById(int tournamentId) => Service.GetTournamentById(tournamentId);

    /// <summary>The result of the tournament's latest schedule.</summary>
    public static TournamentResult? GetTournamentResultById(int tournamentId) => Service.GetTournamentResultById(tournamentId);

    /// <summary>An estimate, in Unix seconds.</summary>
    public static long GetServerTime() => Service.GetServerTime();

    public static void IsOnline(Action<bool>? onResult) => Service.IsOnline(onResult);
}

/*
 * Brings the backend's lists into the held state without replacing handles that callers may keep.
 * CheckTournamentStates tells whether anything differs, and UpdateTournamentState takes the new
 * list over. ProcessJoinedTournaments compares runs with the held data, so it has to follow the
 * update to see new schedules. Tournaments are matched by id and outlive a schedule, while results
 * are matched by run.
 */
namespace VelmoraSocial;

// Callers hold on to their handles, so fresh data goes into the handles that exist.
internal sealed partial class TournamentManagerService
{
    /// <summary>
    /// Compares only the run, the dates and the state; a difference in another field doesn't count
    /// as a change.
    /// </summary>
    private static bool AreTournamentDatasEqual(TournamentData a, TournamentData b) =>
        (a.Run, a.startDateUnix, a.endDateUnix, a.tournamentState) == (b.Run, b.startDateUnix, b.endDateUnix, b.tournamentState);

    private Tournament? FindHeld(int tournamentId) => Tournaments.Find(held => held.TournamentId == tournamentId);

    private IEnumerable<Tournament> MissingFrom(List<TournamentData> newTournaments) =>
        Tournaments.Where(held => !newTournaments.Exists(data => data.tournamentID == held.TournamentId));

    /// <summary>Whether the backend's list differs from the held one.</summary>
    private bool CheckTournamentStates(List<TournamentData> newTournaments) =>
        MissingFrom(newTournaments).Any() || !newTournaments.TrueForAll(IsHeldAsItIs);

    /// <summary>
    /// False both for a tournament that isn't held yet and for one whose data has changed.
    /// </summary>
    private bool IsHeldAsItIs(TournamentData data) =>
        FindHeld(data.tournamentID) is { } held && AreTournamentDatasEqual(held.TournamentData, data);

    private void UpdateTournamentState(List<TournamentData> newTournaments, long serverTime)
    {
        // Callers may still hold these handles, and Completed makes them stop running with zero
        // seconds left. This must precede the new list, since MissingFrom searches the held one.
        foreach (var dropped in MissingFrom(newTournaments))
        {
            dropped.TournamentData.tournamentState = TournamentState.Completed;
        }

        // HandleFor looks through the old list during the conversion; the new one takes its place
        // only when complete.
        _tournamentManagerState.Tournaments = newTournaments.ConvertAll(HandleFor);
        SetServerTime(serverTime);
    }

    private Tournament HandleFor(TournamentData data)
    {
        if (FindHeld(data.tournamentID) is not { } held)
        {
            return new Tournament(data);
        }

        // Has to run before the data is replaced, as it compares the old run with the new. A move
        // from schedule 3 to 4 clears the flag; the same run keeps it, and this step can't set it.
        held.HasJoined &= held.TournamentData.Run == data.Run;
        held.TournamentData = data;
        return held;
    }

    /// <summary>Sets the joined flags and answers those joined. An empty list may be just an empty cache, and changes nothing.</summary>
    private List<Tournament> ProcessJoinedTournaments(List<TournamentAndScheduleId> tournamentIds)
    {
        if (tournamentIds.Count == 0)
        {
            return [];
        }

        foreach (var tournament in Tournaments)
        {
            // Also clears the flag of a tournament that the list doesn't name.
            tournament.HasJoined = tournamentIds.Exists(joined => joined.Run == tournament.TournamentData.Run);
        }

        return Tournaments.FindAll(tournament => tournament.HasJoined);
    }

    private void MergeResults(List<TournamentData> records) => _tournamentManagerState.TournamentResults = records.ConvertAll(data =>
    {
        // Matching by run gives each schedule a result of its own; a result without a record
        // leaves the list.
        var result = _tournamentManagerState.TournamentResults.Find(held => held.TournamentData.Run == data.Run) ?? new(data);
        result.TournamentData = data;
        return result;
    });

    private void SetServerTime(long serverTime)
    {
        _tournamentManagerState.ServerTime = serverTime;
        // Stored together with the server's time, so the seconds since this reading can be added
        // to it.
        _lastServerTimeUpdateTime = Time.RealtimeSinceStartup;
    }
}

/*
 * Keeps tournament data as JSON in the preferences, each kind under its own key. Getters go
 * through Find and Load and give null when nothing can be read; setters replace the whole stored
 * value through Save. Lists and results have fixed keys, while boards and undelivered scores have
 * one for each run. The private constructor leaves Instance as the way in.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmoraSocial;

/// <summary>What tournaments keep across restarts: the last good answer of each read, and the scores that are not delivered yet.</summary>
public sealed partial class TournamentDataStore
{
    /// <summary>
    /// These texts address data already on the device, so changing one leaves the stored answer
    /// behind unread.
    /// </summary>
    private const string TournamentsKey = "TournamentResponseStoreKey";
    private const string MyTournamentsKey = "MyTournamentsResponseKey";
    private const string MyResultsKey = "MyTournamentResultsResponseKey";

    private TournamentDataStore()
    {
    }

    public static TournamentDataStore Instance { get; } = new();

    public TournamentsResponse? GetTournaments() => Find<TournamentsResponse>(TournamentsKey);

    public void SetTournaments(TournamentsResponse tournamentResponse) => Save(TournamentsKey, tournamentResponse);

    public MyTournamentsResponse? GetMyTournamentsResponse() => Find<MyTournamentsResponse>(MyTournamentsKey);

    public void SetMyTournamentsResponse(MyTournamentsResponse myTournamentsResponse) => Save(MyTournamentsKey, myTournamentsResponse);

    public MyTournamentResultsResponse? GetMyTournamentResults() => Find<MyTournamentResultsResponse>(MyResultsKey);

    public void SetMyTournamentResults(MyTournamentResultsResponse data) => Save(MyResultsKey, data);

    public TournamentBoardResponse? GetTournamentBoardResponse(int tournamentId, int scheduleId) =>
        Find<TournamentBoardResponse>(PrepareBoardPrefKey(tournamentId, scheduleId));

    public void SetTournamentBoardResponse(int tournamentId, int scheduleId, TournamentBoardResponse tournamentBoardResponse) =>
        Save(PrepareBoardPrefKey(tournamentId, scheduleId), tournamentBoardResponse);

    /// <summary>
    /// Tournament 12 with schedule 3 gives TournamentBoardResponseKey-12-3, so a new schedule
    /// doesn't overwrite the board of the last one.
    /// </summary>
    public string PrepareBoardPrefKey(int tournamentId, int scheduleId) => $"TournamentBoardResponseKey-{tournamentId}-{scheduleId}";

    public bool Load<T>(string key, [NotNullWhen(true)] out T? loadedData)
    {
        loadedData = JsonPreferences.Read<T>(key);
        return loadedData is not null;
    }

    public void Save<T>(string saveKey, T data) => JsonPreferences.Write(saveKey, data);

    /// <summary>
    /// Turns the result of Load into a value or null, which lets callers add their own fallback
    /// with a null check.
    /// </summary>
    private T? Find<T>(string key) => Load<T>(key, out var data) ? data : default;
}

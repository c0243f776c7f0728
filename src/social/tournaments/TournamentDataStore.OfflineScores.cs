/*
 * Stores scores that await delivery in the preferences, as one JSON list for each pair of
 * tournament and schedule. The index, kept under a key of its own, is how the lists are found
 * again without knowing their runs. Reading, saving and deleting all obtain the key through
 * GetOfflineScoresKey, which registers it, and Forget removes list and index entry together. A
 * sender can walk GetAllOfflineScoreTournaments, read each list, and pass what has arrived to
 * RemoveOfflineScores.
 */
using System.Globalization;

namespace VelmoraSocial;

// Undelivered scores: one list for each run, and an index of the keys that hold such lists.
public sealed partial class TournamentDataStore
{
    private const string OfflineScoresPrefix = "OfflineScores_Tournament_";
    private const string KeyIndexKey = "OfflineScores_KeyIndex";

    private static readonly TaggedLog Log = new("TOURNAMENT");

    /// <summary>Asking for the key registers it in the index.</summary>
    public string GetOfflineScoresKey(int tournamentId, int scheduleId)
    {
        // Tournament 12 with schedule 3 gives OfflineScores_Tournament_12_3. ParseTournamentKey
        // takes this form apart, so the two must change together.
        var key = $"{OfflineScoresPrefix}{tournamentId}_{scheduleId}";
        // Even a mere read registers the key, so the index can name a run that has no list; such a
        // run reads as an empty list.
        AddKeyToIndex(key);
        return key;
    }

    /// <inheritdoc cref="GetOfflineScoresKey"/>
    public string GetStorageKey(int tournamentId, int scheduleId) => GetOfflineScoresKey(tournamentId, scheduleId);

    /// <summary>Oldest first.</summary>
    public List<OfflineScore> GetOfflineScores(int tournamentId, int scheduleId) =>
        Find<List<OfflineScore>>(GetStorageKey(tournamentId, scheduleId)) ?? [];

    public void SaveOfflineScore(int tournamentId, int scheduleId, int score)
    {
        var scores = GetOfflineScores(tournamentId, scheduleId);
        // Added at the end, which is what keeps the list oldest first.
        scores.Add(new OfflineScore(score, DeviceClock.UnixSeconds));
        Save(GetStorageKey(tournamentId, scheduleId), scores);
    }

    /// <summary>Removes the scores that have arrived, and keeps those that were stored while they travelled.</summary>
    public void RemoveOfflineScores(int tournamentId, int scheduleId, List<OfflineScore> delivered)
    {
        var scores = GetOfflineScores(tournamentId, scheduleId);
        // Records are equal by value and Remove takes out one match at a time. With 50 stored
        // twice in the same second and delivered once, one 50 stays.
        delivered.ForEach(score => scores.Remove(score));
        // An empty list is not kept, so the run also leaves the index and isn't offered for
        // delivery again.
        if (scores.Count == 0)
        {
            DeleteOfflineScores(tournamentId, scheduleId);
            return;
        }

        Save(GetStorageKey(tournamentId, scheduleId), scores);
        Preferences.Save();
    }

    /// <summary>
    /// GetStorageKey may add the key to the index on the way, and Forget takes it out again.
    /// </summary>
    public void DeleteOfflineScores(int tournamentId, int scheduleId) => Forget(GetStorageKey(tournamentId, scheduleId));

    /// <summary>The runs in the index. An entry that names no run is dropped, with whatever it holds.</summary>
    public List<(int TournamentId, int ScheduleId)> GetAllOfflineScoreTournaments()
    {
        List<(int, int)> runs = [];
        // The keys are a fresh copy read from the preferences, so Forget can rewrite the index
        // during the loop.
        foreach (var key in GetAllKeysFromIndex())
        {
            if (ParseTournamentKey(key, out var tournamentId, out var scheduleId))
            {
                runs.Add((tournamentId, scheduleId));
            }
            else
            {
                Forget(key);
            }
        }

        return runs;
    }

    public void CleanupAllOfflineScores()
    {
        GetAllKeysFromIndex().FindAll(key => key.StartsWith(OfflineScoresPrefix, StringComparison.Ordinal)).ForEach(Forget);
        Log.Info("Cleaned up all offline tournament scores");
    }

    public bool ParseTournamentKey(string key, out int tournamentId, out int scheduleId)
    {
        tournamentId = scheduleId = 0;
        // What follows the prefix must have exactly two pieces: 12_3 passes, while 12 and 12_3_4
        // don't.
        if (key.Replace(OfflineScoresPrefix, "").Split('_') is not [var tournament, var schedule])
        {
            return false;
        }

        try
        {
            // If only the second number fails, the first out value is already set, so use both
            // only when the answer is true.
            tournamentId = int.Parse(tournament, CultureInfo.InvariantCulture);
            scheduleId = int.Parse(schedule, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"Failed to parse tournament key: {key} + {exception.Message}");
            return false;
        }
    }

    /// <summary>An index that can't be read counts as empty.</summary>
    public List<string> GetAllKeysFromIndex()
    {
        try
        {
            // Null entries are dropped, and a stored JSON null counts as an empty index.
            return [.. JsonConvert.DeserializeObject<string?[]>(Preferences.GetString(KeyIndexKey))?.OfType<string>() ?? []];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void AddKeyToIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        // Keeps each key in the index once, which is why removing a single match is enough.
        if (!keys.Contains(key))
        {
            SaveKeyIndex([.. keys, key]);
        }
    }

    public void RemoveKeyFromIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        if (keys.Remove(key))
        {
            SaveKeyIndex(keys);
        }
    }

    public void SaveKeyIndex(List<string> keys)
    {
        Save(KeyIndexKey, keys);
        Preferences.Save();
    }

    private void Forget(string key)
    {
        // Both have to go: GetAllOfflineScoreTournaments couldn't find a list that has no index
        // entry.
        Preferences.DeleteKey(key);
        RemoveKeyFromIndex(key);
    }

    /// <param name="Timestamp">When it was stored, in Unix seconds.</param>
    public sealed record OfflineScore(int Score, long Timestamp);
}

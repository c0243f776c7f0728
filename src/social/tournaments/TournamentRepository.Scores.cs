namespace VelmoraSocial;

// A score that the backend didn't take is stored, reported as accepted, and sent later with the others of its run.
public sealed partial class TournamentRepository
{
    private const int FirstEndedCode = 4002;
    private const int LastEndedCode = 4005;

    private static readonly TaggedLog Log = new("TOURNAMENT");

    /// <summary>Shared by all repositories, since they share the stored scores.</summary>
    private static readonly HashSet<(int TournamentId, int ScheduleId)> RunsBeingSent = [];

    /// <summary>Succeeds with the score that was accepted. It fails only when the backend says that the run has ended.</summary>
    public void AddScore(int tournamentId, int scheduleId, int score, Action<int>? onSuccess, Action<string>? onError) =>
        SubmitScore(tournamentId, scheduleId, score, (accepted, _) => onSuccess.Raise(accepted), onError);

    /// <summary>As <see cref="AddScore"/>, and also says whether the backend holds the score now, rather than a later send.</summary>
    internal void SubmitScore(int tournamentId, int scheduleId, int score, Action<int, bool>? onSuccess, Action<string>? onError)
    {
        var timeout = Timeouts.TournamentScore;
        _tournamentOps.AddScore(score, tournamentId, scheduleId, timeout, OnAnswer, _ => KeepForLater(), OnRefused).Forget();

        void OnAnswer(GenericResponse<TournamentAddScoreResponse> response)
        {
            if (response.data is null)
            {
                KeepForLater();
                return;
            }

            onSuccess.Raise(response.data.addedScore, true);
        }

        void OnRefused(HttpResponse refusal)
        {
            if (SocialUtils.GetTournamentErrorResponse(refusal).ErrorCode is >= FirstEndedCode and <= LastEndedCode)
            {
                onError.Raise("Tournament has ended");
                return;
            }

            KeepForLater();
        }

        void KeepForLater()
        {
            Store.SaveOfflineScore(tournamentId, scheduleId, score);
            onSuccess.Raise(score, false);
        }
    }

    /// <summary>Sends a run's stored scores, unless a send is under way. Refused ones stay while it is listed as running.</summary>
    public void SyncOfflineScores(int tournamentId, int scheduleId)
    {
        var stored = Store.GetOfflineScores(tournamentId, scheduleId);
        if (stored.Count > 0 && RunsBeingSent.Add((tournamentId, scheduleId)))
        {
            Send(tournamentId, scheduleId, stored).Forget();
        }
    }

    private async Task Send(int tournamentId, int scheduleId, List<TournamentDataStore.OfflineScore> stored)
    {
        try
        {
            await _tournamentOps.AddScores(
                tournamentId,
                scheduleId,
                stored.ConvertAll(entry => new PlayerScore { score = entry.Score, date = entry.Timestamp, online = false }),
                Timeouts.TournamentScores,
                onResponse: _ => Store.RemoveOfflineScores(tournamentId, scheduleId, stored),
                onError: error => Log.Error($"Failed to sync scores for Tournament {tournamentId}: {error}"),
                onFailedResponse: _ => { });
        }
        finally
        {
            RunsBeingSent.Remove((tournamentId, scheduleId));
        }
    }
}

namespace VelmoraSocial;

/// <summary>One of the backend's leaderboards, with the player's own entry. Call <see cref="Init"/> once, before anything else.</summary>
public sealed partial class Leaderboard(int leaderboardId) : GenericResponseOps
{
    private const string NoBoardPlayer = "Board player not initialized!";

    private static readonly TaggedLog Log = new("Leaderboard");

    private readonly LeaderboardOps _leaderboardOps = new();
    private LeaderboardContainerCache? _leaderboardContainerCache;
    private BoardPlayer? boardPlayer;
    private bool _isInitializeRequested;
    private long nextUnixSeconds;

    /// <summary>When the board starts over; 0 for one that never does.</summary>
    public long GetNextUnixSeconds() => nextUnixSeconds;

    /// <summary>A copy of the player's entry; null before the start-up has completed.</summary>
    public BoardPlayer? GetBoardPlayer() => RenewPlayerData() ? boardPlayer?.Clone() : null;

    /// <summary>Fetches the player's entry, then the board. Once that has succeeded, a further call is only logged.</summary>
    public void Init(Action? onResponse, Action<string>? onError)
    {
        if (_isInitializeRequested)
        {
            Log.Error("Multiple init requested");
            return;
        }

        InitPlayer(() => InitLeaderboardCache(onResponse, onError), onError);
    }

    /// <summary>The own entry changes at once, and stays changed if the request fails.</summary>
    public void SetScore(int score, Action<BoardPlayer>? onResponse, Action<string> onError)
    {
        if (boardPlayer is not { } own || nextUnixSeconds != 0)
        {
            Log.Refuse(boardPlayer is null ? NoBoardPlayer : "Can not set score to scheduled tournament!", onError);
            return;
        }

        own.score = score;
        SendScore(own, "set", score, _ => onResponse.Raise(own.Clone()), onError);
    }

    /// <summary>The callback sees the sum made here. After it, the backend's total holds.</summary>
    public void AddScore(int scoreToAdd, Action<BoardPlayer>? onResponse, Action<string> onError)
    {
        if (boardPlayer is not { } own)
        {
            Log.Refuse(NoBoardPlayer, onError);
            return;
        }

        own.score += scoreToAdd;
        SendScore(own, "incr", scoreToAdd, OnAdded, onError);

        void OnAdded(BoardPlayer? total)
        {
            onResponse.Raise(own.Clone());
            own.score = total?.score ?? own.score;
        }
    }

    /// <summary>Both lists, ranked with the player's current entry. The container is the cached one itself.</summary>
    public void GetLeaderboard(Action<LeaderboardContainer>? onResponse, Action<string>? onError)
    {
        if (_leaderboardContainerCache is null)
        {
            Log.Refuse("Leaderboard caching system is not initialized.", onError);
            return;
        }

        _leaderboardContainerCache.GetData(OnBoard, onError);

        void OnBoard(LeaderboardContainer container)
        {
            nextUnixSeconds = container.global.next;
            SortLeaderboardContainer(container, onResponse);
        }
    }

    private static Action<GenericResponse<T>> DataTo<T>(Action<T> onData, Action<string>? onError) =>
        response => HandleResponse(response, RequireData(onData, onError), onError);

    private void InitPlayer(Action onDone, Action<string>? onError)
    {
        _leaderboardOps.GetScore(leaderboardId, DataTo<BoardPlayer>(OnEntry, onError), onError).Forget();

        void OnEntry(BoardPlayer entry)
        {
            boardPlayer = entry.Clone();
            onDone();
        }
    }

    private void InitLeaderboardCache(Action? onResponse, Action<string>? onError)
    {
        var seconds = RemoteConfig.GetInstance().GetInt("social_lb_caching_interval_seconds", 30);
        _leaderboardContainerCache = LeaderboardContainerCache.CreateInstance(RequestLeaderboardContainer, seconds);
        _leaderboardContainerCache.GetData(OnCached, OnFailed);

        void OnCached(LeaderboardContainer container)
        {
            Log.Info("Global Leaderboard cached");
            nextUnixSeconds = container.global.next;
            _isInitializeRequested = true;
            onResponse.Raise();
        }

        void OnFailed(string error)
        {
            Log.Error(error);
            VelmoraLog.LogError("LeaderboardCache", error);
            onError.Raise(error);
        }
    }

    private void RequestLeaderboardContainer(Action<LeaderboardContainer> onResponse, Action<string> onError) =>
        _leaderboardOps.GetLeaderboard(leaderboardId, DataTo(onResponse, onError), onError).Forget();

    private void SendScore(BoardPlayer own, string operation, int score, Action<BoardPlayer?> onResponse, Action<string> onError) =>
        _leaderboardOps.UpdateScore(own, leaderboardId, operation, score, answer => HandleResponse(answer, onResponse, onError), onError)
            .Forget();
}

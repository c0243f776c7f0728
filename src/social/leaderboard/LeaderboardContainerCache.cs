namespace VelmoraSocial;

/// <summary>Holds a board, so that repeated reads cost no request.</summary>
public sealed class LeaderboardContainerCache(Action<Action<LeaderboardContainer>, Action<string>> fetch, int seconds)
    : GenericCachingSystem<LeaderboardContainer>(fetch, seconds)
{
    public static LeaderboardContainerCache CreateInstance(
        Action<Action<LeaderboardContainer>, Action<string>> dataRequestAction, int cachingIntervalSeconds) =>
        new(dataRequestAction, cachingIntervalSeconds);
}

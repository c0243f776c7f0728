namespace VelmoraSocial;

/// <summary>Holds one fetched value for a while. Callers who ask during a fetch share it, and each is answered once.</summary>
public class GenericCachingSystem<T>(Action<Action<T>, Action<string>> dataRequestAction, int cachingIntervalSeconds)
{
    private readonly List<Waiter> waitingResponses = [];
    private T? cachedData;
    private DateTime lastCachingDateTime;
    private bool requestInProgress;

    public GenericCachingSystem(Action<Action<T>, Action<string>> dataRequestAction, int cachingIntervalSeconds, T initValues)
        : this(dataRequestAction, cachingIntervalSeconds) => Hold(initValues);

    public void GetData(Action<T> response, Action<string>? onError)
    {
        if (cachedData is not null && (Time.LocalNow - lastCachingDateTime).TotalSeconds <= cachingIntervalSeconds)
        {
            response.Raise(cachedData);
            return;
        }

        waitingResponses.Add(new Waiter(response, onError));
        if (!requestInProgress)
        {
            requestInProgress = true;
            dataRequestAction(OnFetched, error => EndFetch(waiter => waiter.OnError.Raise(error)));
        }
    }

    /// <summary>Those who are waiting are dropped without an answer.</summary>
    public void ClearCache()
    {
        cachedData = default;
        lastCachingDateTime = DateTime.MinValue;
        requestInProgress = false;
        waitingResponses.Clear();
    }

    private void Hold(T value)
    {
        cachedData = value;
        lastCachingDateTime = Time.LocalNow;
    }

    private void OnFetched(T value)
    {
        Hold(value);
        EndFetch(waiter => waiter.OnResponse.Raise(value));
    }

    // The fetch is over before anyone hears of it, so that a waiter may ask again from its callback.
    private void EndFetch(Action<Waiter> answer)
    {
        List<Waiter> waiters = [.. waitingResponses];
        waitingResponses.Clear();
        requestInProgress = false;
        waiters.ForEach(answer);
    }

    private readonly record struct Waiter(Action<T> OnResponse, Action<string>? OnError);
}

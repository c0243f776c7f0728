namespace VelmoraSocial;

/// <summary>Makes a request awaitable: it gives the answer's data on 200 or 201, and otherwise fails with the error's text.</summary>
public abstract class RequestBridge : GenericResponseOps
{
    protected abstract int TimeoutSeconds { get; }

    protected Task<T?> MakeRequestAsync<T>(string url, object data)
    {
        var outcome = new TaskCompletionSource<T?>();
        PostExpectingSuccess<T>(
            url,
            data,
            TimeoutSeconds,
            response => outcome.TrySetResult(response.data),
            error => outcome.TrySetException(new Exception(error))).Forget();
        return outcome.Task;
    }

    /// <summary>The answer's body, if there is one, must still be JSON.</summary>
    protected Task MakeVoidRequestAsync(string url, object data) => MakeRequestAsync<object>(url, data);
}

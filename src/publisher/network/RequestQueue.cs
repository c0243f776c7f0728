/*
 * Holds records in memory and lets the loop in Run post them through SignedClient. A record leaves
 * the queue once it is accepted or refused for good; a connection error, or a status of 408, 429
 * or 500 and above, keeps it at the head for another try. SaveNow writes what is waiting to a
 * file, and the next Run loads it back.
 */
using System.Net;
using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>Posts records one at a time and in order, pausing ever longer during an outage. What is left outlasts the run.</summary>
internal sealed class RequestQueue(string host, SignedClient client)
{
    /// <summary>
    /// When the queue is full, new records are dropped and the older ones stay. Leftovers from the
    /// file count towards it too.
    /// </summary>
    private const int Capacity = 200;
    private const int TimeoutSeconds = 25;
    private const float FirstRetrySeconds = 2;
    private const float LongestRetrySeconds = 120;

    private readonly Queue<Request> _waiting = [];
    private readonly BackgroundFile _file = new(Path.Combine(App.DataPath, "publisher-queue.json"));
    /// <summary>
    /// Trailing slashes go because each path brings its own leading slash.
    /// </summary>
    private readonly string _origin = host.Contains("://") ? host.TrimEnd('/') : $"https://{host.TrimEnd('/')}";

    public void Enqueue(string path, BaseData record) => Enqueue(new Request(path, JsonConvert.SerializeObject(record)));

    public async Task Run(CancellationToken token)
    {
        LoadLeftovers();
        var retrySeconds = FirstRetrySeconds;
        while (true)
        {
            await Wait.Until(() => _waiting.Count > 0, token);
            // Only peeked at, so a SaveNow during the request still stores the record. It may
            // therefore be posted again in the next run.
            var request = _waiting.Peek();
            if (IsWorthRetrying(await client.Send(HttpMethod.Post, _origin + request.Path, request.Body, TimeoutSeconds)))
            {
                await Wait.RealSeconds(retrySeconds, token);
                // The waits are 2, 4, 8, 16, 32 and 64 seconds, then 120, as 128 exceeds the
                // limit. A record leaving the queue resets them.
                retrySeconds = Math.Min(retrySeconds * 2, LongestRetrySeconds);
            }
            else
            {
                _waiting.Dequeue();
                retrySeconds = FirstRetrySeconds;
            }
        }
    }

    public void SaveNow()
    {
        if (_waiting.Count > 0)
        {
            _file.Write(JsonConvert.SerializeObject(_waiting));
        }
        else
        {
            // An empty queue removes the file, so that an earlier save is not posted again.
            _file.Delete();
        }

        // Blocks until the background write has finished, so the data is on disk when the method
        // returns.
        _file.WaitUntilDone();
    }

    // A record that the backend has refused would be refused again, and hold up all behind it.
    private static bool IsWorthRetrying(HttpResponse response) => response.IsConnectionError
        || (HttpStatusCode)response.StatusCode is HttpStatusCode.RequestTimeout or HttpStatusCode.TooManyRequests
            or >= HttpStatusCode.InternalServerError;

    private void Enqueue(Request request)
    {
        if (_waiting.Count < Capacity)
        {
            _waiting.Enqueue(request);
        }
    }

    private void LoadLeftovers()
    {
        try
        {
            // A missing or empty file deserializes to null and yields no requests.
            foreach (var request in JsonConvert.DeserializeObject<Request?[]>(_file.Read() ?? "") ?? [])
            {
                // Without its leading slash, a path could name another host.
                if (request is { Path: ['/', ..], Body: not null })
                {
                    Enqueue(request);
                }
            }
        }
        catch (JsonException exception)
        {
            VelmoraLog.LogError("QUEUE", $"Stored requests were dropped: {exception.Message}");
        }

        // Deleted after a parse failure as well, so a broken file is not read at each start.
        _file.Delete();
    }

    private sealed record Request(string Path, string Body);
}

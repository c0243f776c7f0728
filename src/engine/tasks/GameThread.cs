using System.Collections.Concurrent;

namespace Pebblemoor.Engine;

/// <summary>Brings awaits that end on another thread (sockets, files) back to the game thread, inside a step.</summary>
internal sealed class GameThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    public static void Claim() => SetSynchronizationContext(new GameThread());

    public static void RunPosted()
    {
        while (Posted.TryDequeue(out var work))
        {
            work.Raise();
        }
    }

    public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;
}

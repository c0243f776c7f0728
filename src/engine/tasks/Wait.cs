using System.Runtime.InteropServices;

namespace Pebblemoor.Engine;

/// <summary>
/// Waits that end inside a step, after its tweens, in the order they began. A cancelled wait throws
/// <see cref="OperationCanceledException"/> at the next such moment.
/// </summary>
public static class Wait
{
    private static List<Waiter> _waiters = [];
    private static List<Waiter> _spare = [];

    /// <summary>Resumes in the next step, and allocates nothing.</summary>
    public static NextStepAwaiter NextStep(CancellationToken token = default) => new(token);

    public static Task Steps(int count, CancellationToken token = default) => Begin(new Waiter { Step = Time.StepCount + count, Token = token });

    /// <summary>Counts game time, which the time scale speeds up or holds.</summary>
    public static Task Seconds(double seconds, CancellationToken token = default) =>
        Begin(new Waiter { Step = Time.StepCount + 1, GameTime = Time.Now + seconds - Time.Tolerance, Token = token });

    /// <summary>Counts steps, whatever the time scale.</summary>
    public static Task RealSeconds(double seconds, CancellationToken token = default) =>
        Steps((int)Math.Clamp(Math.Ceiling((seconds - Time.Tolerance) * Time.StepsPerSecond), 1, int.MaxValue), token);

    /// <summary>Asks once a step. It always lets the caller's caller finish first, even if the condition holds already.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        Begin(new Waiter { Condition = condition, Token = token });

    public static Task While(Func<bool> condition, CancellationToken token = default) => Until(() => !condition(), token);

    internal static void ResumeNextStep(Action continuation) => _waiters.Add(new Waiter { Step = Time.StepCount + 1, Continuation = continuation });

    internal static void Advance()
    {
        GameThread.RunPosted();

        // Waits that begin during this pass collect in the other list, and go behind those still waiting.
        var waiting = _waiters;
        _waiters = _spare;
        var kept = 0;
        foreach (var waiter in CollectionsMarshal.AsSpan(waiting))
        {
            if (!waiter.TryEnd())
            {
                waiting[kept++] = waiter;
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        waiting.AddRange(_waiters);
        _spare.Clear();
        _waiters = waiting;
        GameThread.RunPosted();
    }

    private static Task Begin(Waiter waiter)
    {
        if (waiter.Token.IsCancellationRequested)
        {
            return Task.FromCanceled(waiter.Token);
        }

        var source = new TaskCompletionSource();
        _waiters.Add(waiter with { Source = source });
        return source.Task;
    }

    private readonly record struct Waiter(
        long Step, double GameTime, Func<bool>? Condition, TaskCompletionSource? Source, Action? Continuation, CancellationToken Token)
    {
        public bool TryEnd()
        {
            if (Token.IsCancellationRequested)
            {
                Source?.SetCanceled(Token);
                return true;
            }

            try
            {
                if (Time.StepCount < Step || Time.Now < GameTime || Condition?.Invoke() == false)
                {
                    return false;
                }
            }
            catch (Exception exception)
            {
                Source?.SetException(exception);
                return true;
            }

            Source?.SetResult();
            Continuation.Raise();
            return true;
        }
    }
}

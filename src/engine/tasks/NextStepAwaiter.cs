/*
 * Resumes an await through Wait's queue in the next step; a token cancelled beforehand skips the
 * queue, and GetResult throws for a cancelled token either way.
 */
using System.Runtime.CompilerServices;

namespace Pebblemoor.Engine;

/// <summary>What <see cref="Wait.NextStep"/> gives to <c>await</c>.</summary>
public readonly struct NextStepAwaiter(CancellationToken token) : INotifyCompletion
{
    public bool IsCompleted => token.IsCancellationRequested;

    public NextStepAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Wait.ResumeNextStep(continuation);

    public void GetResult() => token.ThrowIfCancellationRequested();
}

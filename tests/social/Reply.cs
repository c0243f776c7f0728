namespace Pebblemoor.Tests;

/// <summary>Waits for the outcome of an operation that answers through callbacks, and insists that it answers only once.</summary>
public static class Reply
{
    /// <summary>Steps slower than the wall clock, so that a busy machine doesn't age a cache or bring on the next poll.</summary>
    public static void WaitUntil(TestApp app, Func<bool> condition) =>
        app.WaitUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 30));

    public static T To<T>(TestApp app, Action<Action<T>> start)
    {
        List<T> answers = [];
        start(answers.Add);
        WaitUntil(app, () => answers.Count > 0);
        app.Step(2);
        return Assert.Single(answers);
    }

    /// <summary>"ok", or the error's text.</summary>
    public static string Of(TestApp app, Action<Action, Action<string>> start) =>
        To<string>(app, answer => start(() => answer("ok"), answer));
}

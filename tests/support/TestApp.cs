using System.Runtime.CompilerServices;

namespace Pebblemoor.Tests;

/// <summary>A running engine under test. Disposing it closes the app, and fails the test over any logged exception that it did not take.</summary>
public class TestApp : Driver
{
    public static readonly DateTime DefaultUtc = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    protected TestApp(AppDefinition game, string? folder, DateTime? utc)
        : base(game, folder ?? TempFolder.Create(), utc ?? DefaultUtc) => EngineLog.Logged += Logged.Add;

    /// <summary>Every entry logged since the first scene opened.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>What has reached log.txt, which the loader's filter keeps most entries out of.</summary>
    public string LogFile => Path.Combine(App.DataPath, "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>The bare engine with one empty scene: build under <see cref="Scenes.Root"/>.</summary>
    public static TestApp Start(string? folder = null, DateTime? utc = null) =>
        Start(new AppDefinition { Scenes = [new("Test", _ => { })] }, folder, utc);

    public static TestApp Start(AppDefinition game, string? folder = null, DateTime? utc = null) => new(game, folder, utc);

    /// <summary>Steps until the condition holds, and fails the test if it takes longer than this much game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(TryWaitUntil(condition, seconds), $"Still not true after {seconds} s: {what}\n{string.Join('\n', Errors)}");

    /// <summary>For what a socket or a server does: steps no faster than about four times the wall clock.</summary>
    public void WaitForNetwork(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 4), seconds, what);

    public void Await(Task task)
    {
        WaitForNetwork(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Errors.Count > 0)
        {
            // Printed too, since this failure hides one that the test's own assertion may be throwing.
            Console.Error.WriteLine($"Logged: {string.Join('\n', Errors)}");
            Assert.Fail("The game logged an exception.");
        }
    }
}

namespace Pebblemoor.Playtest;

/// <summary>Runs a game as fast as it can and works its pointer. Points are canvas units from the top left; time moves only inside calls.</summary>
public class Driver : IDisposable
{
    private Vector2 _pointer;
    private bool _isClosed;

    public Driver(AppDefinition game, string folder, DateTime utc, int seed = 0)
    {
        EngineLog.Logged += entry =>
        {
            if (entry.Exception is not null)
            {
                Errors.Add(entry.Message);
            }
        };
        Host = new HeadlessHost(utc) { RandomSeed = seed };
        App.Start(game, Host, PlayerFolder.Open(folder));
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }

    /// <summary>The exceptions logged since they were last taken.</summary>
    public List<string> Errors { get; } = [];

    public List<string> TakeErrors()
    {
        List<string> taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Advance();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step(StepsIn(seconds));

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var left = StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void Move(float x, float y) => Report(Input.ReportMove, x, y);

    public void Press(float x, float y) => Report(Input.ReportPress, x, y);

    public void Release() => Report(Input.ReportRelease, _pointer.X, _pointer.Y);

    public void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    /// <summary>Presses the keys of those characters, one a step.</summary>
    public void Type(string text)
    {
        foreach (var key in text)
        {
            Input.ReportKey(key);
            Step();
        }
    }

    public void Wheel(float notches)
    {
        Input.ReportWheel(notches);
        Step();
    }

    /// <summary>As minimising the window and restoring it some time later.</summary>
    public void PauseFor(TimeSpan timeAway)
    {
        App.SetPaused(true);
        Host.PassTimeAway(timeAway);
        App.SetPaused(false);
    }

    /// <summary>As closing the window.</summary>
    public virtual void Dispose()
    {
        if (!_isClosed)
        {
            _isClosed = true;
            App.Shutdown();
        }
    }

    /// <summary>Every step of the game goes through here.</summary>
    protected virtual void Advance() => App.Step();

    private static int StepsIn(double seconds) => MathEx.RoundToInt(seconds * Time.StepsPerSecond);

    private void Report(Action<Vector2> report, float x, float y)
    {
        _pointer = new Vector2(x, y);
        report(new Vector2(x, Screen.Height - y));
        Step();
    }
}

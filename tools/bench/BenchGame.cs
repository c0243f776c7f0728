using System.Drawing;

namespace Pebblemoor.Bench;

/// <summary>The real game, played by clicks, which times its steps and, with a window, draws them.</summary>
internal sealed partial class BenchGame : Driver
{
    public static readonly Size WindowSize = new(540, 960);

    private static readonly DateTime Start = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly ScratchFolder _folder;
    private readonly GameWindow? _window;
    private List<Cost>? _recording;

    private BenchGame(ScratchFolder folder, GameWindow? window)
        : base(BareScene.AddTo(PebblemoorGame.Definition), folder.Path, Start) => (_folder, _window) = (folder, window);

    /// <summary>Time that is not recorded passes faster when it is drawn only now and then.</summary>
    public int StepsPerUnrecordedFrame { get; set; } = 10;

    public static BenchGame Headless(int level) => new(ScratchFolder.AtLevel(level), null);

    public static BenchGame Drawn(int level)
    {
        Housekeeping.Start();
        Precompiler.Start();
        var window = new GameWindow(WindowSize);

        // Waiting for the monitor is no part of a frame's cost.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        return new BenchGame(ScratchFolder.AtLevel(level), window);
    }

    public List<Cost> Record(double seconds) => Record(() => Wait(seconds));

    /// <summary>The cost of each step of some play, with its frame if there is a window.</summary>
    public List<Cost> Record(Action play)
    {
        var costs = _recording = [];
        play();
        _recording = null;
        return costs;
    }

    /// <summary>Adds the steps from now on to a list, until it is called with null.</summary>
    public void RecordInto(List<Cost>? costs) => _recording = costs;

    public override void Dispose()
    {
        base.Dispose();
        _window?.Dispose();
        _folder.Dispose();
        TakeErrors().ForEach(Console.Error.WriteLine);
    }

    protected override void Advance()
    {
        var start = _recording is null ? default : Cost.SoFar;
        base.Advance();
        if (_window is not null && (_recording is not null || Time.StepCount % StepsPerUnrecordedFrame == 0))
        {
            _window.IgnoreEvents();
            _window.Draw();
            _window.Finish();
        }

        _recording?.Add(Cost.SoFar - start);
    }
}

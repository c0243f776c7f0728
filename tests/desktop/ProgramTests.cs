/*
 * Starts the built desktop program as a separate process and judges it from outside, by its exit
 * code, its streams, its files and the windows on a virtual display. Launch starts it, Finish
 * waits for its end and collects what it wrote, and AssertRefuses joins the two for a start that
 * must fail. Child processes inherit this process's environment, so a display or a variable has to
 * be set up before Launch.
 */
using System.Diagnostics;
using Pebblemoor.Desktop;
using static Pebblemoor.Tests.VirtualDisplay;

namespace Pebblemoor.Tests;

public sealed class ProgramTests
{
    /// <summary>
    /// A window counts as painted above this many colours. CountColors gives 0 when its answer
    /// can't be parsed, so a wait on it simply goes on.
    /// </summary>
    private const int ColorsOfARealPicture = 200;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's folder.
    /// </summary>
    private readonly string _folder = TempFolder.Create();

    [Theory]
    [InlineData("--help", 0, "Usage:", "")]
    [InlineData("--version", 0, "Pebblemoor 1.", "")]
    [InlineData("--fullscreen", 2, "", "Usage:")]
    [InlineData("--data-dir", 2, "", "Usage:")]
    public void OptionsAreAnsweredWithoutAWindow(string option, int exitCode, string outputStart, string errorStart)
    {
        var result = Finish(Launch(option));

        Assert.Equal(exitCode, result.ExitCode);
        Assert.StartsWith(outputStart, result.Output, StringComparison.Ordinal);
        Assert.StartsWith(errorStart, result.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("cannot write", false)]
    [InlineData("cannot write", true)]
    [InlineData("already running", false)]
    [InlineData("already running", true)]
    public void AFolderThatCannotBeWrittenOrIsInUseIsOneLineAndABoxWhereThereIsADisplay(string reason, bool hasDisplay)
    {
        // A plain file stands where a folder is needed: nothing can be created below it, whatever
        // the rights of the user.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        // This process holds the folder open for the whole test, which is what the "already
        // running" cases run into.
        using var running = PlayerFolder.Open(_folder);
        using var display = hasDisplay ? new VirtualDisplay() : null;
        // Both variables have to go, or the program could still reach the desktop of the machine
        // that runs the tests.
        if (display is null)
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        }

        AssertRefuses(reason, reason == "cannot write" ? Path.Combine(file, "below") : _folder, inABox: hasDisplay);
    }

    [Fact]
    public void AnOldOpenGlIsOneLineAndABoxAndAMissingDisplayOneLine()
    {
        using var display = new VirtualDisplay();
        // Makes Mesa report OpenGL 2.1, below the 3.3 named in the refusal.
        Environment.SetEnvironmentVariable("MESA_GL_VERSION_OVERRIDE", "2.1");
        AssertRefuses("OpenGL 3.3", _folder, inABox: true);

        // The version override is still set, so this also shows that the missing display is what
        // gets reported when both apply.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        AssertRefuses("no display", _folder);
    }

    [Fact]
    public void TheGameOpensKeepsASecondOneOutAndSavesWhenClosedOrTerminated()
    {
        using var display = new VirtualDisplay();
        var preferences = Path.Combine(_folder, "preferences.json");
        // The first ending goes through the window, the second through a signal. Both must exit
        // with 0 and leave the preferences saved.
        Action<RealWindow, Process>[] endings = [(window, _) => window.Close(), (_, game) => Run("kill", "-TERM", $"{game.Id}")];
        foreach (var end in endings)
        {
            // Removed in each round, or the file saved by the first ending would pass for that of
            // the second.
            File.Delete(preferences);
            var game = Launch("--data-dir", _folder);
            var window = new RealWindow();
            WaitFor(() => window.CountColors() > ColorsOfARealPicture, "a picture");
            AssertRefuses("already running", _folder, inABox: true, behind: window);

            end(window, game);

            Assert.Equal((0, "", ""), Finish(game));
            Assert.True(File.Exists(preferences));
        }
    }

    [Fact]
    public void ARealClickOnThePauseButtonDimsTheBoard()
    {
        const int unitsPerPixel = 4;
        const int levelWithoutMenu = 3;
        using var display = new VirtualDisplay();
        // The same level is played inside this process only to learn where the pause button lies.
        // The real game runs apart and can't be asked.
        using var rehearsal = Play.Level(TestLevel.Of(capacity: 12, "RRBB", "BBRR"), levelWithoutMenu);
        var pause = Sight.Buttons().Single(button => button.Name == "Pause");
        // Levels count from 1 but the saved index from 0, so level 3 is stored as 2.
        var game = Launch("--data-dir", TempFolder.Create(preferences: new { LevelIndex = levelWithoutMenu - 1 }));
        var window = new RealWindow();
        WaitFor(() => window.CountColors() > ColorsOfARealPicture, "a picture");
        // At a quarter of the screen's size, dividing a position by 4 gives the pixel to click.
        window.Resize(Screen.Width / unitsPerPixel, Screen.Height / unitsPerPixel);
        WaitFor(() => window.GreenAlongLeftEdge() > 0.75, "the sunny board");

        // The game takes no clicks until the wipe has gone, so the player tries again.
        WaitFor(
            () =>
            {
                window.Click(pause.X / unitsPerPixel, pause.Y / unitsPerPixel);
                // Gives a click time to show on the display before the colour is read, so that one
                // that worked isn't followed by another.
                Thread.Sleep(500);
                return window.GreenAlongLeftEdge() < 0.5;
            },
            "the pause panel's mask");
        window.Close();
        Assert.Equal((0, "", ""), Finish(game));
    }

    /// <summary>
    /// Runs the assembly that DesktopGame was loaded from, so the program is the very build that
    /// the tests refer to.
    /// </summary>
    private static Process Launch(params string[] arguments) => Start("dotnet", [typeof(DesktopGame).Assembly.Location, .. arguments]);

    /// <summary>
    /// Disposes the process after reading it, so the caller must not use it again.
    /// </summary>
    private static (int ExitCode, string Output, string Error) Finish(Process game)
    {
        using (game)
        {
            WaitFor(() => game.HasExited, "the program to end");
            return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        }
    }

    /// <summary>A refusal in a box waits, in front of any window, until the player presses its button.</summary>
    private static void AssertRefuses(string reason, string dataPath, bool inABox = false, RealWindow? behind = null)
    {
        var refused = Launch("--data-dir", dataPath);
        if (inABox)
        {
            // Passing the window behind makes the wait skip it, so the focus found is that of the
            // box.
            var box = RealWindow.WaitForFocus(other: behind);
            Assert.Equal("Pebblemoor", box.Name);
            Assert.InRange(box.Width, 1, DisplayWidth);
            Assert.Equal(behind is null ? 1 : 2, RealWindow.CountShown());
            // The process must still be alive here: it ends only after the key press below.
            Assert.False(refused.HasExited);
            box.Press("Return");
        }

        var (exitCode, _, error) = Finish(refused);

        Assert.Equal(1, exitCode);
        // Exactly one line is allowed, so a stack trace after the reason would fail.
        Assert.Contains(reason, Assert.Single(error.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }
}

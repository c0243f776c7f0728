using System.Globalization;
using static Pebblemoor.Tests.VirtualDisplay;

namespace Pebblemoor.Tests;

/// <summary>The game's window as a player meets it: through the real mouse and the pixels on the display.</summary>
public sealed class RealWindow
{
    private string _id = "";

    public RealWindow() =>
        WaitFor(() => (_id = Run("xdotool", "search", "--onlyvisible", "--name", "^Pebblemoor$")) != "", "the window");

    public void Resize(int width, int height) =>
        Run("xdotool", "windowmove", _id, "0", "0", "windowsize", "--sync", _id, $"{width}", $"{height}");

    /// <summary>Press and release go together. Clicks keep the default pace: the window manager drops faster ones.</summary>
    public void Click(int x, int y, int times = 1, int button = 1) =>
        Run("xdotool", "mousemove", "--window", _id, $"{x}", $"{y}", "click", "--repeat", $"{times}", $"{button}");

    public void Minimize() => Run("xdotool", "windowminimize", "--sync", _id);

    public void Restore() => Run("xdotool", "windowactivate", "--sync", _id);

    /// <summary>Alt+F4, which the window manager turns into the same request as its close button.</summary>
    public void Close() => Run("xdotool", "windowactivate", "--sync", _id, "key", "alt+F4");

    /// <summary>As "RRGGBB".</summary>
    public string ColorAt(int x, int y) => Describe($"%[hex:p{{{x},{y}}}]");

    public int CountColors() => int.TryParse(Describe("%k"), out var count) ? count : 0;

    /// <summary>The mean of the green channel, from 0 to 1, beside the board and any panel.</summary>
    public double GreenAlongLeftEdge() => double.Parse(Describe("%[fx:mean.g]", "-crop", "4x200+0+150"), CultureInfo.InvariantCulture);

    private string Describe(string format, params string[] options) =>
        Run("import", ["-silent", "-window", _id, "-depth", "8", .. options, "-format", format, "info:"]);
}

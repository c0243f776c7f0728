using System.Globalization;
using static Pebblemoor.Tests.VirtualDisplay;

namespace Pebblemoor.Tests;

/// <summary>The game's window as a player meets it: through the real mouse and the pixels on the display.</summary>
public sealed class RealWindow
{
    private string _id = "";

    public RealWindow() =>
        WaitFor(() => (_id = Run("xdotool", "search", "--onlyvisible", "--name", "^Pebblemoor$")) != "", "the window");

    private RealWindow(string id) => _id = id;

    public string Name => Run("xdotool", "getwindowname", _id);

    /// <summary>The game's windows and boxes that a player can see.</summary>
    /// <remarks>Searched by class, since a search by name misses a box.</remarks>
    public static int CountShown() => Run("xdotool", "search", "--onlyvisible", "--classname", "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Count(id => Run("xdotool", "getwindowname", id) == "Pebblemoor");

    /// <summary>The window that has the keyboard, once it is another than that one: a box that has just opened takes it.</summary>
    public static RealWindow WaitForFocus(RealWindow? other = null)
    {
        var id = "";
        WaitFor(() => (id = Run("xdotool", "getactivewindow")) is not "" && id != other?._id, "a window to take the focus");
        return new RealWindow(id);
    }

    /// <summary>In pixels, without the window manager's frame.</summary>
    public int Width => int.Parse(
        Run("xdotool", "getwindowgeometry", "--shell", _id).Split('\n').Single(line => line.StartsWith("WIDTH=", StringComparison.Ordinal))[6..],
        CultureInfo.InvariantCulture);

    public void Resize(int width, int height) =>
        Run("xdotool", "windowmove", _id, "0", "0", "windowsize", "--sync", _id, $"{width}", $"{height}");

    /// <summary>Press and release go together. Clicks keep the default pace: the window manager drops faster ones.</summary>
    public void Click(int x, int y, int times = 1, int button = 1) =>
        Run("xdotool", "mousemove", "--window", _id, $"{x}", $"{y}", "click", "--repeat", $"{times}", $"{button}");

    public void Minimize() => Run("xdotool", "windowminimize", "--sync", _id);

    public void Restore() => Run("xdotool", "windowactivate", "--sync", _id);

    /// <summary>A key, as the player presses it while this window has the focus.</summary>
    public void Press(string key) => Run("xdotool", "windowactivate", "--sync", _id, "key", key);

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

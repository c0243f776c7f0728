/*
 * Checks how log parts are joined, how rich text tags are nested and how the priority threshold
 * drops messages, by reading what the app logged.
 */
namespace Pebblemoor.Tests;

public sealed class LogTests
{
    [Fact]
    public void PartsAreJoinedDressedAndFilteredByPriority()
    {
        using var app = TestApp.Start();
        var settings = new LogSettings { permissions = [.. Enumerable.Repeat(true, 12)], priority = 1 };
        Resources.Register(LogSettings.ResourcePath, () => settings);

        Log.Debug("too quiet");
        Log.Debug("hi", color: new Color(1, 0, 0), format: Log.TextFormat.Bold, size: 20, priority: 1);
        Log.Warning("a", null, 3, separator: "-");

        // Size is the innermost tag and colour the outermost. The null part vanishes together with
        // its separator, giving "a-3" and not "a--3".
        Assert.Equal(["<color=#FF0000><b><size=20>hi</size></b></color>", "a-3"], app.Logged.Select(entry => entry.Message));
    }
}

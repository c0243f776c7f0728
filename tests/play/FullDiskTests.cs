/*
 * Checks that failed saves are shown to the player, in the menu and in a level, until a save
 * succeeds. FillTheDisk links the temporary file's path to a full device, so the next SaveNow
 * fails while writing there. A failed save removes that link again, which is why a later one can
 * succeed.
 */
namespace Pebblemoor.Tests;

/// <summary>A full disk under the player's folder, made by pointing the next temporary file at a device that is always full.</summary>
public sealed class FullDiskTests
{
    private const string Line = "Progress isn't being saved: the disk is full";

    [Fact]
    public void ALineOverMenuAndLevelSaysProgressIsntSavedUntilAWriteLandsAndNoTemporaryFileStays()
    {
        using var game = Play.Menu(level: 5);

        // Two failures in a row, though the log may report the trouble only once.
        for (var failure = 0; failure < 2; failure++)
        {
            FillTheDisk();
            Assert.False(Preferences.SaveNow());
            Assert.False(File.Exists(Temporary), "The temporary file stays behind.");
        }

        game.Wait(0.1);
        Assert.Contains(Line, Sight.Texts());
        // Nothing is saved by the test here; the game's own next save has to clear the line.
        game.WaitForNetwork(() => !Sight.Texts().Contains(Line));
        var log = game.LogFile.Split('\n');
        Assert.Single(log, line => line.Contains("The preferences cannot be saved: No space left on device"));
        Assert.Single(log, line => line.EndsWith("The preferences are saved again.", StringComparison.Ordinal));

        game.Click("PLAY");
        game.WaitUntilPlaying();
        FillTheDisk();
        Assert.False(Preferences.SaveNow());
        game.Wait(0.1);
        Assert.Contains(Line, Sight.Texts());
        Assert.True(Preferences.SaveNow());
        game.Wait(0.1);
        Assert.DoesNotContain(Line, Sight.Texts());
    }

    private static string Temporary => Path.Combine(App.DataPath, "preferences.json.tmp");

    private static void FillTheDisk() => FullDevice.LinkAt(Temporary);
}

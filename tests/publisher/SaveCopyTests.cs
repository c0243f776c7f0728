/*
 * Tests the save copy, a second file beside the preferences from which lost progress is restored.
 * The constructor leaves each test a folder in which an earlier process has saved level 7; the
 * tests then damage, change or wipe a file and start the SDK again on that folder.
 */
using VelmoraSDK;

namespace Pebblemoor.Tests;

public sealed class SaveCopyTests
{
    private readonly string _folder = TempFolder.Create();

    public SaveCopyTests() => FreshProcess.Run(_folder, static folder =>
    {
        using var app = Sdk.Start(folder);
        // The initializer has already written Level to the preferences by the time LoadStorage
        // runs.
        Velmora.LoadStorage(new Progress { Level = 7 });
    });

    private string PreferencesPath => Path.Combine(_folder, "preferences.json");

    private string CopyPath => Path.Combine(_folder, "save-copy.json");

    [Fact]
    public void TheCopyNeverOverwritesNewerProgressAndCatchesUpOnItsInterval()
    {
        // Preferences now say 9 while the copy still says 7, so loading must prefer the
        // preferences.
        File.WriteAllText(PreferencesPath, """{ "Level": 9 }""");
        using var app = Sdk.Start(_folder);

        Assert.Equal(9, LoadProgress().Level);

        app.Wait(30);
        app.WaitForNetwork(() => File.ReadAllText(CopyPath) == """{"Level":9}""", seconds: 20);
    }

    [Fact]
    public void LostPreferencesAreRestoredEvenAfterARunThatEndedEarly()
    {
        File.WriteAllText(PreferencesPath, "{ torn");
        // This run ends without loading any progress, and must not replace the good copy with its
        // empty state.
        FreshProcess.Run(_folder, static folder => Sdk.Start(folder).Dispose());

        using var app = Sdk.Start(_folder);

        Assert.Equal(7, LoadProgress().Level);
    }

    [Fact]
    public void AWipeClearsTheCopy()
    {
        using var app = Sdk.Start(_folder);

        VNPlayerPrefs.DeleteAll();

        Assert.False(File.Exists(CopyPath));
    }

    [Fact]
    public void AnUnreadableCopyIsSetAside()
    {
        File.Delete(PreferencesPath);
        File.WriteAllText(CopyPath, "{ torn");

        // The app is disposed before the set-aside file is read.
        using (Sdk.Start(_folder))
        {
            Assert.Equal(0, LoadProgress().Level);
        }

        Assert.Equal("{ torn", File.ReadAllText($"{CopyPath}.unreadable"));
    }

    private static Progress LoadProgress()
    {
        var progress = new Progress();
        Velmora.LoadStorage(progress);
        return progress;
    }

    private sealed class Progress : IVelmoraStorage
    {
        public int Level { get => Preferences.GetInt("Level"); set => Preferences.SetInt("Level", value); }
    }
}

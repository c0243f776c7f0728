/*
 * Checks what is left on disk when storage is restarted, killed, damaged, full or already in use.
 * The tests prepare a temporary folder, run the app or a single file class on it, then read the
 * files back directly. Work that must end with its process goes through FreshProcess, so that the
 * next start can take its values only from disk.
 */
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

public sealed class StorageTests
{
    [Fact]
    public void PreferencesSurviveARestart()
    {
        var folder = TempFolder.Create();
        // The lambda runs in another process and cannot capture anything, so the folder is handed
        // over as an argument.
        FreshProcess.Run(folder, static folder =>
        {
            using var app = TestApp.Start(folder);
            Preferences.SetInt("Coins", -7);
            Preferences.SetFloat("Volume", 0.1f);
            Preferences.SetString("Date", "2030-01-01T00:00:00Z ü");
        });

        using var app = TestApp.Start(folder);

        Assert.Equal((-7, 0.1f, "2030-01-01T00:00:00Z ü"), (Preferences.GetInt("Coins"), Preferences.GetFloat("Volume"), Preferences.GetString("Date")));
        Assert.False(Preferences.WereLost);
    }

    /// <summary>
    /// The three texts are an object cut short, valid JSON that is not an object, and an empty
    /// file.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\": 5")]
    [InlineData("[1]")]
    [InlineData("")]
    public void AnUnreadableFileIsSetAsideAndNeverOverwritten(string text)
    {
        var folder = TempFolder.Create(preferences: text);

        TestApp.Start(folder).Dispose();

        Assert.True(Preferences.WereLost);
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder, "preferences.json.unreadable-1")));
    }

    [Fact]
    public void AValueThatCantBeReadAsWhatItsKeyHoldsIsSetAsideOnceAndNothingOlderIsOverwritten()
    {
        // Count is negative, Whole is beyond the range of an int, and Text and Number hold the
        // other's kind of value. UnreadableCount takes the name under which Count would be set
        // aside, and Fine is the healthy control.
        var folder = TempFolder.Create(new { Count = -7, Whole = 1e12, Text = 5, Number = "hush", UnreadableCount = "older", Fine = 2 });
        using var app = TestApp.Start(folder);

        // The second round must give the same defaults without setting anything aside again, which
        // the four log lines below confirm.
        for (var time = 0; time < 2; time++)
        {
            Assert.Equal(
                (1, 2, "3", 4f),
                (Preferences.GetCount("Count", 1), Preferences.GetInt("Whole", 2), Preferences.GetString("Text", "3"),
                    Preferences.GetFloat("Number", 4)));
        }

        Assert.Equal((2, 2), (Preferences.GetCount("Fine"), Preferences.GetInt("Fine")));
        Assert.Equal(["Count", "Whole", "Text", "Number"], Preferences.KeysSetAside);
        // The first choice of name was taken, so Count moved to the one ending in -2 and the older
        // value stayed.
        Assert.Equal((-7, "older"), (Preferences.GetInt("UnreadableCount-2"), Preferences.GetString("UnreadableCount")));
        Assert.Equal((5, "hush"), (Preferences.GetInt("UnreadableText"), Preferences.GetString("UnreadableNumber")));
        var log = app.LogFile.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(4, log.Length);
        Assert.Contains("\"Count\" is unreadable and was set aside as \"UnreadableCount-2\".", log[0]);
        // The pattern matches any 5, so the first 20 characters of a line are left out of the
        // search.
        Assert.All(log, line => Assert.DoesNotMatch("hush|-7|5", line[20..]));
    }

    [Fact]
    public void AKillDuringAStreamOfWritesLeavesOneWholeState()
    {
        var folder = TempFolder.Create();
        for (var attempt = 0; attempt < 8; attempt++)
        {
            using var writer = FreshProcess.Start(folder, static folder =>
            {
                using var app = TestApp.Start(folder);
                for (var i = 0; i < 100_000; i++)
                {
                    Preferences.SetInt("First", i);
                    // The long text stretches each save, which makes it likelier that the kill
                    // lands in the middle of one.
                    Preferences.SetString("Padding", new string('x', 50_000 + i));
                    Preferences.SetInt("Last", i);
                    Preferences.SaveNow();
                    Console.WriteLine();
                }
            });
            // The writer prints a line after its first save, so from here on the file exists. The
            // growing sleep, from 0 to 49 ms, moves the kill to different moments.
            writer.StandardOutput.ReadLine();
            Thread.Sleep(attempt * 7);
            writer.Kill();
            writer.WaitForExit();

            var stored = JObject.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
            // Both keys get the same number before a save. Different numbers would mean a mix of
            // two states, and a file cut short would already have failed to parse.
            Assert.Equal((int?)stored["First"], (int?)stored["Last"]);
        }
    }

    [Fact]
    public void AFileThatKeepsFailingOnAFullDiskIsNamedOnceAndLeavesNoTemporaryFile()
    {
        using var app = TestApp.Start();
        var path = Path.Combine(App.DataPath, "copy.json");
        var file = new BackgroundFile(path);

        for (var write = 0; write < 2; write++)
        {
            // The write goes to the .tmp path first, and the link makes it fail there as on a full
            // disk. It is made anew in each round because the failed write must have removed it.
            FullDevice.LinkAt($"{path}.tmp");
            file.Write("{}");
            file.WaitUntilDone();
            Assert.Empty(Directory.GetFiles(App.DataPath, "copy.json*"));
        }

        // With no link in the way the same object must write again, so a failure is not final.
        file.Write("{}");
        file.WaitUntilDone();

        Assert.Equal("{}", File.ReadAllText(path));
        Assert.Single(app.LogFile.Split('\n'), line => line.Contains("copy.json cannot be changed: No space left on device"));
    }

    [Fact]
    public void LinesThatCantBeWrittenWaitForTheNextOne()
    {
        var path = Path.Combine(TempFolder.Create(), "log.txt");
        var log = new BoundedFile(path, maxBytes: 1000);
        FullDevice.LinkAt(path);

        log.AppendLine("first");
        // Removing the link makes the path writable. The next append must then bring the waiting
        // line along, in the old order.
        File.Delete(path);
        log.AppendLine("second");

        Assert.Equal("first\nsecond\n", File.ReadAllText(path));
    }

    [Fact]
    public void APartOfALineThatANearlyFullDiskTookIsCutOff()
    {
        var folder = TempFolder.Create();
        var path = Path.Combine(folder, "log.txt");
        var log = new BoundedFile(path, maxBytes: 1 << 20);
        var longLine = new string('x', 5000);
        using var disk = SmallDisk.Mount(folder);

        log.AppendLine("first");
        log.AppendLine(longLine);
        // The 5000 characters don't fit, and whatever part of them reached the disk must be gone,
        // or the retry would follow a torn line.
        Assert.Equal("first\n", File.ReadAllText(path));
        disk.MakeRoom();
        log.AppendLine("third");

        Assert.Equal($"first\n{longLine}\nthird\n", File.ReadAllText(path));
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeWrittenIsRefusedInOneLine()
    {
        var folder = TempFolder.Create(settings: "{}");
        using var app = TestApp.Start(folder);

        // The app above holds the folder, so the other process must be refused. Its message comes
        // back through standard output.
        var second = FreshProcess.Run(folder, static folder => Console.Write(Assert.Throws<PlayerFolderException>(() => PlayerFolder.Open(folder)).Message));
        // A folder cannot be made below settings.json because that is a file.
        var blocked = Assert.Throws<PlayerFolderException>(() => PlayerFolder.Open(Path.Combine(folder, "settings.json", "below")));

        Assert.Contains("already running", second);
        Assert.Contains("cannot write", blocked.Message);
    }

    [Fact]
    public void MalformedSettingsAreReportedByNameAndLineWithoutTheirValues()
    {
        var folder = TempFolder.Create(settings: "{\n\"debugEntryCode\": \"hush\",\n\"token\": 12hush }");

        using var app = TestApp.Start(folder);

        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        Assert.Contains("settings.json is malformed at line 3", log);
        Assert.DoesNotContain("hush", log);
        Assert.Null(AppSettings.Text("debugEntryCode"));
    }
}

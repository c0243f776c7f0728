/*
 * Drives the debug console through the running game, by taps and clicks, and reads the result from
 * the visible texts and the game's state. Folder prepares a save, the remote switch and the entry
 * code; Opened boots from it on an activated device and opens the console with TapCorner. Tests
 * about what is kept between sessions play the first one inside FreshProcess.Run and then boot the
 * same folder again.
 */
using _GameCore.Scripts.DebugOptions;
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class DebugConsoleTests
{
    private const string Code = "4071";
    private const string SwitchedOn = """{"isActive":true}""";

    private static bool IsOpen => Sight.Texts().Contains("Debug Options");

    private static bool AsksForCode => Sight.Texts().Contains("Entry Code");

    /// <summary>
    /// The device is already activated in these cases, so only the remote switch or the empty code
    /// can keep the console shut. An unparsable switch has to count as off.
    /// </summary>
    [Theory]
    [InlineData("", Code)]
    [InlineData("""{"isActive":false}""", Code)]
    [InlineData("not json", Code)]
    [InlineData(SwitchedOn, "")]
    public void WithoutTheRemoteSwitchOrWithoutACodeItStaysShut(string remote, string code)
    {
        using var game = Play.Boot(Folder(isActivated: true, remote, code));

        TapCorner(game);

        Assert.False(IsOpen || AsksForCode);
        Assert.DoesNotContain(Sight.Buttons(), button => button.Name.StartsWith("Debug", StringComparison.Ordinal));
    }

    [Fact]
    public void ItAsksForItsCodeOnceOnADevice()
    {
        // The static lambda cannot capture locals, so the folder is handed to it as an argument.
        // The second boot then depends on what the first session left in that folder.
        var folder = Folder(isActivated: false);
        FreshProcess.Run(folder, static folder =>
        {
            using var first = Play.Boot(folder);
            TapCorner(first);
            // Enter with nothing typed and then four wrong digits must neither open the console
            // nor store the activation. The right code is typed straight after, without Enter, so
            // the wrong digits must not linger in front of it.
            first.Type("\r1111");
            Assert.Equal((false, false), (IsOpen, Preferences.HasKey("DebuggerActivated")));
            first.Type(Code);
            first.WaitUntil(() => IsOpen);
        });
        using var game = Play.Boot(folder);

        game.WaitForText("PLAY");
        // A two second hold at the other end of the edge also opens the console, now without a
        // code because the activation was saved.
        game.Press(Screen.Width - 20, 20);
        game.Wait(2);
        game.Release();

        Assert.True(IsOpen);
    }

    /// <summary>
    /// Typed levels count from 1 and the index from 0, so 7 becomes 6. 5000 ends at index 998,
    /// where levels loop, so no fixed id is expected.
    /// </summary>
    [Theory]
    [InlineData("7", 6, "7")]
    [InlineData("1", 0, "1")]
    [InlineData("5000", 998, null)]
    public void SetLevelOpensThatLevel(string typed, int index, string? id)
    {
        using var game = Opened();

        Enter(game, "Level", typed);
        game.Click("SetLevel");

        game.WaitUntil(() => Scenes.ActiveName == "GameScene");
        game.Wait(2);
        Assert.Equal(index, Preferences.GetInt("LevelIndex"));
        Assert.Equal(id, LevelSystem.instance.IsInLoop ? null : LevelSystem.instance.LevelID);
    }

    [Fact]
    public void ItemsAreCollectedAndSet()
    {
        using var game = Opened();

        // The 500 coins at the start, 1000 from this button and 2 from Collect make 1502.
        game.Click("Coin up");
        Enter(game, "Amount", "2");
        game.Click("Collect");
        game.WaitUntil(() => Count(Coin) == 1502);

        game.Click("ResetLifeCount");
        Assert.Equal(0, Count(Life));
        // The amount of 2 entered above still stands, so Set leaves two lives.
        DebugOptions.Current?.CollectItemType = Life;
        game.Wait(0.5);
        game.Click("Set");
        Assert.Equal(2, Count(Life));
        game.Wait(0.5);
        game.Click("MaximizeLifeCount");
        Assert.Equal(5, Count(Life));
    }

    [Theory]
    [InlineData("NextLevel", GameStatus.Success)]
    [InlineData("FailLevel", GameStatus.Fail)]
    public void ALevelIsWonOrLost(string option, GameStatus outcome)
    {
        using var game = Play.Level(TestLevel.Of(capacity: 16, "RRBB", "BBRR"), folder: Folder(isActivated: true));
        game.Send(holder: 0);
        TapCorner(game);

        game.Click(option);

        // Status can hold several flags at once, hence HasFlag; the console must also have closed
        // itself.
        game.WaitUntil(() => game.Status.HasFlag(outcome) && !IsOpen);
    }

    /// <summary>
    /// The first session moves progress, coins, purchases, the ad history and the music setting
    /// away from their defaults. The same check then runs right after the reset and again after a
    /// new boot, so old values in memory that were written back to disk would be caught.
    /// </summary>
    [Fact]
    public void ResetDataIsNotUndoneByWhatWasInMemory()
    {
        var folder = Folder(isActivated: true);
        FreshProcess.Run(folder, static folder =>
        {
            using var first = Play.Level(Play.OneTapLevel, folder: folder);
            first.WinInOneTap();
            first.Click("x2");
            first.WaitUntil(() => Scenes.ActiveName == "MainMenu");
            first.OpenStore();
            first.BuyFirstProduct();
            first.ClaimPurchase();
            GameSettings.SetMusicsEnabled(false);
            TapCorner(first);

            first.Click("Reset Data");

            first.WaitUntilPlaying();
            // The activation is wiped too, so the code is needed again.
            Assert.True(DebugConsole.instance.RequiresEntryCode);
            AssertNewPlayer();
        });

        using var game = Play.Boot(folder);

        AssertNewPlayer();

        static void AssertNewPlayer()
        {
            Assert.Equal((0, 500, true), (LevelSystem.instance.LevelIndex, Count(Coin), GameSettings.MusicsEnabled));
            Assert.Empty(LevelSystem.instance.PlayedUniqueLevelIDs);
            Assert.Empty(IAPController.PurchaseHistory.purchases);
            Assert.Empty(AdManager.instance.RewardedAdsHistory.history);
            // Records of level 1 are allowed, because the reset leads straight into play.
            Assert.DoesNotContain(GameplayHistory.GameplayData, record => record.visibleLevel > 1);
        }
    }

    /// <summary>
    /// The cast to object is needed because the two anonymous types have no common type for the
    /// conditional expression.
    /// </summary>
    private static string Folder(bool isActivated, string remote = SwitchedOn, string code = Code) => TempFolder.Create(
        isActivated ? new { LevelIndex = 4, DebuggerActivated = 1 } : (object)new { LevelIndex = 4 },
        new { DebugOptions = remote },
        new { debugEntryCode = code });

    private static Play Opened()
    {
        var game = Play.Boot(Folder(isActivated: true));
        TapCorner(game);
        return game;
    }

    /// <summary>
    /// Taps made before the first buttons exist would be lost, so this waits for them. The pause
    /// afterwards gives the console or its code prompt time to appear.
    /// </summary>
    private static void TapCorner(Play game)
    {
        game.WaitUntil(() => Sight.Buttons().Count > 0);
        for (var tap = 0; tap < 3; tap++)
        {
            game.Click(20, 20);
        }

        game.Wait(0.5);
    }

    /// <summary>
    /// Digits go in through on-screen keys named after them: "5000" clicks 5, 0, 0, 0 and then
    /// Enter.
    /// </summary>
    private static void Enter(Play game, string option, string digits)
    {
        game.Click(option);
        game.Wait(0.5);
        foreach (var digit in digits)
        {
            game.Click($"{digit}");
        }

        game.Click("Enter");
    }
}

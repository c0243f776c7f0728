/*
 * Checks that the configuration guide's JSON examples work by feeding them to the game unchanged,
 * except for the example host. Examples collects the wanted snippets from the guide, a test passes
 * them in as remote values or settings when it starts the game, and the outcome is read from the
 * screen, the inventory or the requests made. Tests that need a backend put a LoopbackServer's
 * address in place of ExampleHost. The expected numbers repeat what the guide's examples contain,
 * so changing an example means changing its test too.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

/// <summary>The examples of docs/configuration.md, as they are printed, take effect in the game.</summary>
public sealed class ConfigurationGuideTests
{
    /// <summary>
    /// Must match the host written in the guide: the Replace calls look for this exact text, and
    /// without a match the requests would not reach the loopback server.
    /// </summary>
    private const string ExampleHost = "https://backend.example";

    [Fact]
    public void ANewPlayerStartsInTheMenuWithTheGivenGoods()
    {
        var remote = Examples("StarterGameConfig", "InventoryItemsConfig", "InventoryLifeSystemConfig", "storage_save_interval_seconds");
        using var game = Play.Boot(TempFolder.Create(remote: remote));

        Assert.Equal("MainMenu", Scenes.ActiveName);
        Assert.Equal(2000, Coins);
        // The range leaves 10 seconds for the time that passes between the start and this check.
        Assert.InRange(InventorySystem.GetInventoryItemTimer(LifeSystem.LifeID), 7190, 7200);
        Assert.Equal(600, InventorySystem.LifeSystemConfig.renewInterval);
        game.WaitUntil(() => Play.LocalAds.IsReady("interstitialHigh") && Play.LocalAds.IsReady("rewarded"));
        game.WaitForNetwork(() => File.Exists(Path.Combine(App.DataPath, "save-copy.json")), seconds: 5);
    }

    [Fact]
    public void AWinPaysMoreAndBringsItsAdsTheOfferAndTheReview()
    {
        var remote = Examples("LevelRewardConfig", "AdsConfig", "NoAdsPanelRemoteInfo", "RateUsConfig");
        using var game = Play.Level(Play.OneTapLevel, folder: TempFolder.Create(remote: remote));
        game.WaitUntil(() => Play.IsAdShowing, what: "the banner is shown");

        game.WinInOneTap();
        game.WaitForText("x3");
        game.Click("Continue");
        game.WaitForPanel<NoAdsPanel>();

        // The player starts with 500 coins, and the example's reward adds 75 to them. The x3 seen
        // before Continue doesn't multiply it.
        Assert.Equal(500 + 75, Coins);
        Assert.Equal(1, AdManager.instance.InterstitialAdsHistory.totalDisplayedAdCount);
        Assert.True(InAppReviewController.instance.IsRatedBefore);
    }

    [Fact]
    public void LevelsGetTheirOrderAndCapacity()
    {
        using var game = Play.OpenLevel(null, folder: TempFolder.Create(remote: Examples("UniqueLevels", "RemoteLevelDetails")));
        game.WaitUntilPlaying();

        Assert.Equal("0/30", game.CapacityLabel);
        // Offsets 1 to 4 give the ids in playing order, and 22 comes up twice.
        Assert.Equal(["30", "22", "23", "22"], Enumerable.Range(1, 4).Select(offset => LevelSystem.instance.GetNextLevelID(offset)));
    }

    [Fact]
    public void TheNextLevelIsAskedForAtItsAddress()
    {
        using var server = new LoopbackServer();
        // The answer is a 404 because only the request matters here, not a level that could be
        // loaded.
        server.Answer(_ => (404, ""));
        // The guide prints this value compressed and also shows its plain text in an echo command.
        // The two are compared first, so they can't drift apart. The text is then unpacked,
        // pointed at the server and packed again, since the host can't be replaced inside the
        // compressed form.
        var addresses = GZipConverter.Decompress((string)Examples("RemoteLevelInfos_1")["RemoteLevelInfos_1"]!);
        Assert.Contains($"echo '{addresses.Trim()}'", Guide);
        var remote = new { RemoteLevelInfos_1 = GZipConverter.Compress(addresses.Replace(ExampleHost, server.Url)) };
        using var game = Play.Level(Play.OneTapLevel, folder: TempFolder.Create(remote: remote));

        game.WinInOneTap();

        game.WaitForNetwork(() => server.Requests.Any(request => request.PathAndQuery == "/Level-6.txt"));
    }

    [Fact]
    public void PlayingOnCostsAndGivesWhatIsAsked()
    {
        var folder = TempFolder.Create(remote: Examples("EndGameOffersConfig"));
        // A capacity of 2 is full after the first tap, which brings up the offer to play on.
        using var game = Play.Level(TestLevel.Of(capacity: 2, "BBRR", "RRBB"), folder: folder);

        game.Tap(holder: 0);
        game.Click("Play on");

        // The two pieces stay where they are while the capacity goes from 2 to 10.
        game.WaitUntil(() => game.CapacityLabel == "2/10");
        Assert.Equal(500 - 125, Coins);
    }

    [Fact]
    public void TheStoreSellsTheChangedProduct()
    {
        using var game = Play.Menu(remote: Examples("IAPConfig"));

        game.OpenSection("Store");

        Assert.Contains("Spring Outing", Sight.Texts());
        Assert.Contains("2.49 USD", Sight.Texts());
    }

    [Fact]
    public void ABoosterIsSoldAtItsNewPrice()
    {
        using var game = Play.Level(Play.OneTapLevel, folder: TempFolder.Create(remote: Examples("InventoryExchangesConfig")));
        // With none left, pressing Undo offers it for sale instead of using one.
        InventorySystem.SetInventoryItemAmount(InventoryItem.Counted(InventoryItemType.Undo, 0), CurrencyChangeSource.Unknown);

        game.Click("Undo");

        game.WaitForText("120");
    }

    [Fact]
    public void TheSettingsReachTheirReceiversAndOpenTheConsole()
    {
        using var server = new LoopbackServer();
        // DebugOptions goes in as a remote value, while the eventBackend example is passed as
        // settings text, with its host replaced.
        using var game = Play.Menu(remote: Examples("DebugOptions"), settings: Examples("eventBackend").ToString().Replace(ExampleHost, server.Url));

        game.WaitForNetwork(() => Asked("/events", "my-token") && Asked("/json?key=my-key", "") && Asked("/", "my-game"));
        game.OpenSection("Settings");
        game.Click("Support");
        Assert.StartsWith("mailto:help@pebblemoor.example?", game.Host.OpenedUrls.Single());

        // Three clicks on the same spot come before the code is typed. Success shows only as the
        // key that is left in the preferences.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Click(20, 20);
        }

        game.Wait(0.5);
        game.Type("2468");
        game.WaitUntil(() => Preferences.HasKey(RemoteDataController.DebuggerActivatedKey));

        // A request matches when its path begins as given and its body or one of its header values
        // contains the text, so a token is found wherever a receiver expects it.
        bool Asked(string path, string text) => server.Requests.Any(request =>
            request.PathAndQuery.StartsWith(path, StringComparison.Ordinal) && string.Concat([request.Body, .. request.Headers.Values]).Contains(text));
    }

    private static int Coins => InventorySystem.GetInventoryItemAmount(InventoryItemType.Coin.ToID());

    private static string Guide => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "docs", "configuration.md"));

    /// <summary>The guide's examples that hold these keys, as one file.</summary>
    private static JObject Examples(params string[] keys)
    {
        // The lazy match ends at the nearest closing fence, and Singleline lets it run across line
        // breaks.
        var examples = Regex.Matches(Guide, "```json(.*?)```", RegexOptions.Singleline).Select(match => JObject.Parse(match.Groups[1].Value));
        // Single throws when a key is in no example or in several. An example is taken with its
        // other properties too, so naming two keys of the same example would add them twice and
        // throw.
        return new JObject(keys.SelectMany(key => examples.Single(example => example.ContainsKey(key)).Properties()));
    }
}

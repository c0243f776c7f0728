/*
 * Checks when the player is asked for a store review and what is remembered about it. A
 * CountingStore replaces the device's review service before each test, and its Launches count
 * shows whether the store was really asked. The levels come from RateUsConfig in the remote
 * settings, while earlier requests are kept in Preferences under InAppReviewRequestedLevels.
 */
using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed class ReviewTests
{
    /// <summary>
    /// Keep the spelling "campaings": if that key were not read, the two options would look alike
    /// and the abc and xyz rows below could not both hold. It is a constant because an attribute
    /// uses it.
    /// </summary>
    private const string ByCampaign = """{"options":[{"campaings":["abc"],"fixedLevels":[3]},{"fixedLevels":[5,15,40]}]}""";

    private readonly CountingStore _store = new();

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts with a count of zero.
    /// </summary>
    public ReviewTests() => DeviceServices.Review = _store;

    [Fact]
    public void TheReviewIsAskedForOnceAfterAListedLevel()
    {
        using var game = Play.Level(
            Play.OneTapLevel, number: 5, TempFolder.Create(remote: new { RateUsConfig = ByCampaign.Replace("5,15", "6,7") }));
        var asked = new List<int>();
        // The listed levels here are 6, 7 and 40. Winning at index 4 is level 5, too early; index
        // 5 is level 6 and asks; index 7 is past 7 as well, but IsRated now prevents a second
        // request.
        foreach (var levelIndex in (int[])[4, 5, 7])
        {
            LevelSystem.instance.LevelIndex = levelIndex;
            game.WinInOneTap();
            game.Wait(1);
            asked.Add(_store.Launches);
            // Put back before the scene loads, so that each round begins from the same level.
            LevelSystem.instance.LevelIndex = 4;
            game.Await(SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME));
            game.WaitUntilPlaying();
        }

        Assert.Equal([0, 1, 1], asked);
        Assert.True(VNPlayerPrefs.GetBool("IsRated"));
    }

    /// <summary>
    /// A listed level counts once the player is beyond it, and only if it is higher than the last
    /// one requested. With [15] stored, level 40 is not yet beyond 40 but 41 is; with [40] stored
    /// nothing is left, even at 99.
    /// </summary>
    [Theory]
    [InlineData("abc", "", 4, true)]
    [InlineData("xyz", "", 5, false)]
    [InlineData("", "[15]", 40, false)]
    [InlineData("", "[15]", 41, true)]
    [InlineData("", "[40]", 99, false)]
    public void TheLevelDependsOnTheCampaignAndOnEarlierRequests(string campaign, string requested, int level, bool isReady)
    {
        using var game = Play.Menu(level, remote: new { RateUsConfig = ByCampaign });
        CustomProperties.SetProperty("AttributionCampaignCode", campaign);
        Preferences.SetString("InAppReviewRequestedLevels", requested);

        Assert.Equal(isReady, InAppReviewController.instance.ReadyToShow());
    }

    /// <summary>
    /// An unreadable request list counts as empty, so the review is still asked for. The third row
    /// is readable but offers no level, so there is no launch and no log entry to look for.
    /// </summary>
    [Theory]
    [InlineData(ByCampaign, "[1,", "InAppReviewRequestedLevels", 1)]
    [InlineData("{\"options\":7", "", "RateUsConfig", 1)] // The shipped levels hold: 10 has been passed.
    [InlineData("""{"options":[null,{"fixedLevels":[]}]}""", "", "", 0)]
    public void DamagedDataIsLoggedAndTheWinPanelStillOpens(string config, string requested, string logged, int launches)
    {
        var folder = TempFolder.Create(remote: new { RateUsConfig = config });
        using var game = Play.Level(Play.OneTapLevel, number: 11, folder);
        Preferences.SetString("InAppReviewRequestedLevels", requested);

        game.WinInOneTap();
        game.Wait(1);

        Assert.Equal(launches, _store.Launches);
        Assert.True(logged == "" || game.LogFile.Contains(logged));
    }

    [Fact]
    public void ThePanelRecordsItsLevelAndOnlyRateAsksTheStore()
    {
        using var game = Play.Menu(level: 12);

        foreach (var button in (string[])["Maybe later", "Close", "Rate"])
        {
            // Tested at the start of each round, so it also shows that the two buttons before Rate
            // did not reach the store.
            Assert.Equal(0, _store.Launches);
            CommandManager.PushCommandInMainFlow(
                new PanelCommand(SO_PanelInitializer.instance.GetPanel<InAppReviewPanel>()), interrupt: true);
            game.Wait(0.5);
            game.Click(button);
            Assert.Empty(Sight.Panels());
        }

        Assert.Equal(1, _store.Launches);
        // The level is recorded at each showing, whichever button closes the panel, and repeats
        // are kept.
        Assert.Equal("[12,12,12]", Preferences.GetString("InAppReviewRequestedLevels", ""));
    }

    /// <summary>
    /// Both steps succeed at once with completed tasks; only the launch is counted, as a request
    /// alone shows the player nothing.
    /// </summary>
    private sealed class CountingStore : IReviewService
    {
        public int Launches { get; private set; }

        public Task<(ReviewErrorCode Error, ReviewInfo? Info)> RequestReviewFlow() =>
            Task.FromResult<(ReviewErrorCode, ReviewInfo?)>((ReviewErrorCode.NoError, new ReviewInfo()));

        public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info)
        {
            Launches++;
            return Task.FromResult(ReviewErrorCode.NoError);
        }
    }
}

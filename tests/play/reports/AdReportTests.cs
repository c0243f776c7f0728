/*
 * Checks which ad events reach the analytics and business sinks, and with what fields. Each test
 * sets the fill or the revenue of the local ad service, connects the sinks to the folder the game
 * boots from, triggers an ad and compares the recorded lines. Settings that must affect the first
 * load are made before the game is created. The sinks belong to the test instance and are released
 * by Dispose, which xUnit calls after each test.
 */
using static Pebblemoor.Tests.AdSetup;

namespace Pebblemoor.Tests;

public sealed class AdReportTests : IDisposable
{
    private const string Displayed =
        "'displayedRewardedAdCountAllTime':1,'displayedRewardedAdCountInDay':1,'displayedRewardedAdCountInSession':1";

    private readonly EventSinks _sinks = new();

    public void Dispose() => _sinks.Dispose();

    [Fact]
    public void AnInterstitialIsFoundShownPaidAndCompleted()
    {
        // An asterisk stands where the value isn't pinned by the test.
        const string Source = "'ecpm':250.0,'networkName':'Sample','networkPlacement':*,'placement':*,'dspName':*";
        // The same revenue appears twice below: as the value 0.25 for one impression, and as ecpm
        // 250.0, which is 0.25 × 1000.
        Play.LocalAds.RevenuePerImpression = 0.25;
        using var game = WinBeforeAnInterstitial();
        game.WatchAd();

        ExpectAtBoth(game,
            "InterstitialAdImpression {'displayedAdCount':1,'ecpm':250.0}",
            "InterstitialAdCompleted {'displayedAdCount':1,'completedAdCount':1,'ecpm':250.0}",
            "ad_impression {'ad_platform':'Mediation','ad_source':'Sample','ad_unit_name':'interstitial','ad_format':'Interstitial',"
                + "'value':0.25,'currency':'USD'}");
        // These lines are written out one by one because isFirst is the text 'True' in analytics
        // but a boolean in BusinessEvent, so the shared helper can't build them.
        _sinks.Expect(game,
            $"analytics InterstitialAdFound {{{Source},'isFirst':'True'}}",
            $"BusinessEvent InterstitialAdFound {{{Source},'isFirst':true}}",
            $"analytics RewardedAdFound {{{Source},'isFirst':'True'}}",
            $"BusinessEvent RewardedAdFound {{{Source},'isFirst':true}}");
    }

    [Fact]
    public void AnInterstitialThatIsDueButMissingIsReported()
    {
        // Fill is refused before the game starts, so no interstitial can have been loaded by the
        // time one is due.
        Play.LocalAds.HasFill = _ => false;
        using var game = WinBeforeAnInterstitial();
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");

        ExpectAtBoth(game, "InterstitialAdNotFound {'displayedAdCount':0}");
    }

    /// <summary>
    /// The two sinks differ in form: analytics names the position and writes empty braces for no
    /// data, while BusinessEvent sends the number and leaves the braces out.
    /// </summary>
    [Theory]
    [InlineData(
        true,
        "analytics BannerAdImpression {'position':'Bottom','displayedAdCount':1,'displayedAdCountInLevel':1}",
        "BusinessEvent BannerAdImpression {'position':1,'displayedAdCount':1,'displayedAdCountInLevel':1}")]
    [InlineData(false, "analytics BannerAdNotFound {}", "BusinessEvent BannerAdNotFound")]
    public void ABannerIsReportedAsShownOrMissingAndNoRevenueIsNoEvent(bool hasFill, params string[] lines)
    {
        Play.LocalAds.HasFill = _ => hasFill;
        var remote = new { AdsConfig = new { bannerAds = new { active = true, position = 1, ads = new[] { new BannerAd() } } } };
        using var game = Play.Level(Play.OneTapLevel, folder: _sinks.Connect(TempFolder.Create(remote: remote)));

        _sinks.Expect(game, lines);
        // No revenue is set in this test, so a banner that is shown must still produce no
        // ad_impression.
        Assert.DoesNotContain(_sinks.Lines, line => line.Contains("ad_impression"));
    }

    // No panel asks for these two reports, so the test asks the ad manager itself.
    [Fact]
    public void AnOfferCountsItsOwnTypeAndAMissingAdCountsAllTypes()
    {
        Play.LocalAds.RevenuePerImpression = 0.25;
        using var game = Play.Boot(_sinks.Connect(Holdings.Save("""{"itemType":1,"count":2,"classicTimer":900}""")));
        // Fill stops only after the boot, so an ad loaded earlier can be shown once but gets no
        // successor. The first readiness question then finds nothing; after fill returns and five
        // seconds pass, the second finds an ad.
        Play.LocalAds.HasFill = _ => false;
        game.TryRewarded();
        Manager.IsRewardedAdReadyToDisplay(RewardedAdType.GetExtraLives, sendResultLog: true);
        Play.LocalAds.HasFill = _ => true;
        game.Wait(5);
        Manager.IsRewardedAdReadyToDisplay(RewardedAdType.GetExtraCoins, sendResultLog: true);

        ExpectAtBoth(game,
            $"RewardedAdNotFound {{'rewardedAdType':0,{Displayed}}}",
            $"RewardedAdOffered {{'rewardedAdType':1,{Displayed},'rewardedAdLimitInDay':-1,'rewardedAdLimitInSession':-1,'ecpm':250.0}}");
    }

    /// <summary>
    /// The game is returned open, so the caller has to dispose it.
    /// </summary>
    private Play WinBeforeAnInterstitial()
    {
        var game = Play.Level(Play.OneTapLevel, folder: _sinks.Connect(TempFolder.Create(remote: Interstitials(Anytime))));
        game.WinInOneTap();
        game.Click("Continue");
        return game;
    }

    /// <summary>
    /// Turns one event into two expected lines, one prefixed with analytics and one with
    /// BusinessEvent. It only suits events whose fields are identical at both.
    /// </summary>
    private void ExpectAtBoth(Play game, params string[] events) =>
        _sinks.Expect(game, [.. events.SelectMany(line => new[] { $"analytics {line}", $"BusinessEvent {line}" })]);
}

/*
 * Tests the ad wrapper and the lifetime-revenue manager against the local ad, attribution and
 * crash services. Each test boots the bare SDK through Sdk.Start, reaches the wrapper through its
 * static Instance, and moves time on with app.Wait, because loading, showing and reporting finish
 * only as the app steps. What happened is then read from outside: the units that failed to
 * display, the tokens the Attribution adapter collected, the log, or the crash report file.
 */
using VelmoraSDK;

namespace Pebblemoor.Tests;

public sealed class AdWrapperTests
{
    private static BKAdvertisementManager Wrapper => BKAdvertisementManager.Instance;

    [Theory]
    [InlineData("High", "High")]
    [InlineData("Mid Normal", "Mid")]
    [InlineData("Normal", "Normal")]
    [InlineData("", null)]
    public void WithTiersTheDearestLoadedUnitIsShown(string filled, string? expected)
    {
        // A unit has fill when its name ends with one of the words in filled, so "Mid Normal"
        // fills the Mid and Normal units, while "" splits into no words and fills nothing.
        Play.LocalAds.HasFill = unit => filled.Split(' ', StringSplitOptions.RemoveEmptyEntries).Any(unit.EndsWith);
        using var app = Sdk.Start(packed: new() { ["bidfloor_enabled"] = "true" });
        Wrapper.init(isDebugEnabled: false);
        app.Wait(0.5);
        List<string> asked = [];

        // The bare SDK packs no sample card, so every show fails and names its unit.
        Play.LocalAds.Interstitial.DisplayFailed += (unit, _) => asked.Add(unit);
        Play.LocalAds.Rewarded.DisplayFailed += (unit, _) => asked.Add(unit);

        Assert.Equal((expected is not null, expected is not null), (Wrapper.isInterstitialReady(), Wrapper.isRewardedVideoAvailable()));
        Wrapper.showInterstitial(default);
        Wrapper.showRewardedVideo(default, default, "item");
        app.Wait(0.5);
        // With no fill both ready flags are false, yet each show still goes to the Normal unit,
        // which is why null turns into "Normal" here but not in the check above.
        Assert.Equal([$"interstitial{expected ?? "Normal"}", $"rewarded{expected ?? "Normal"}"], asked);
    }

    [Fact]
    public void ItReportsItselfOnceAfterWaitingASecondForTheAttributionId()
    {
        using var app = Sdk.Start();
        VelmoraCore.Required.AddAdapters(new Attribution());
        var reports = 0;
        BKAdvertisementManager.OnBriskoAdsSdkInitializedEvent += () => reports++;
        Assert.False(Wrapper.showRewardedVideo(default, default, "item"));

        Wrapper.init(isDebugEnabled: false);
        Wrapper.init(isDebugEnabled: false);
        // Mediation is up by 0.9 seconds but the event hasn't fired; 0.3 more takes the total to
        // 1.2, past the one-second wait. The second init must not raise a second report.
        app.Wait(0.9);
        Assert.Equal((true, 0), (Wrapper.isMediationInitialized, reports));
        app.Wait(0.3);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void RevenueAddsUpAndSendsItsTokenAndTheDynamicEventsThatAreDue()
    {
        const string events = """
            [{"token":"once","condition":"ltv >= 5 && level < 1","unique":true},
             {"token":"always","condition":"nonsense > 0 || ltv > 6"}]
            """;
        var settings = new { attribution = new { revenue1 = "TEMP_QUILLON", revenue2 = "two", revenue5 = "five" } };
        using var app = Sdk.Start(TempFolder.Create(settings: settings), new() { ["dynamic_events"] = events });
        var attribution = new Attribution();
        VelmoraCore.Required.AddAdapters(attribution);

        // The running total goes 4.99, 5.49, 6.49. It passes 5, yet "five" isn't sent, and "once"
        // goes out a single time although its ltv part holds for the last two totals.
        Array.ForEach([4.99f, 0.5f, 1f], LtvManager.GetInstance().UpdateRevenue);

        Assert.Equal(["two", "once", "always", "always"], attribution.Tokens);
        Assert.Equal(6.49f, Preferences.GetFloat("LtvManagerltv_storage_key"), tolerance: 0.001f);
    }

    [Fact]
    public void AWrapperThatStartsByItselfRefusesAManualStartAndNamesItsNetworksToTheCrashReporter()
    {
        using var app = Sdk.Start();
        VelmoraLog.currentLogLevel = VelmoraLogLevel.Debug;
        Resources.Register("MediationNetworkVersions", () => """{"Networks":{"Sample":{"Android":"2.1"}}}""");

        // With autoShowEnabled the wrapper starts without init, so the call below is only logged
        // as refused and the wait ends through the wrapper's own start.
        Scenes.Root.AddChild("Ads").Add(new BKAdvertisementManager(autoShowEnabled: true));
        Wrapper.init(isDebugEnabled: false);
        app.WaitUntil(() => Wrapper.isMediationInitialized);
        VelmoraLog.LogError("Test", "A report", isCritical: true);

        Assert.Contains(app.Logged, entry => entry.Message == "<BKAdvertisementManager> Auto show is enabled, don't manual init.");
        var report = File.ReadAllText(Path.Combine(App.DataPath, "crash-reports.jsonl"));
        Assert.Contains("\"mediation_network_sample_android_adapter\":\"2.1\"", report);
    }

    private sealed class Attribution : IAttributionAdapter
    {
        public List<string> Tokens { get; } = [];

        /// <summary>
        /// Stays null, so the wrapper has to sit out its whole wait for an id.
        /// </summary>
        public string? AttributionId => null;

        public void Initialize()
        {
        }

        public void TrackEvent(string token) => Tokens.Add(token);
    }
}

/*
 * Tests how remote values are merged, converted and kept between runs. Values come from the packed
 * dictionary and from a file in the player folder, or straight from Config.Load, and are read back
 * through the RemoteConfig singleton that the booted SDK has filled.
 */
using VelmoraSDK;

namespace Pebblemoor.Tests;

public sealed class RemoteConfigTests
{
    private static RemoteConfig Config => RemoteConfig.GetInstance();

    [Fact]
    public void TheFileOverlaysThePackedValuesKeyByKey()
    {
        // A string arrives as its own text, an object as compact JSON with its timestamp
        // untouched, and a null leaves the packed value in place.
        var folder = TempFolder.Create(
            remote: """{ "text": "{\"a\":1}", "json": { "at": "2030-01-01T00:00:00+03:00" }, "on": true, "kept": null }""");

        using var app = Sdk.Start(folder, packed: new() { ["text"] = "packed", ["kept"] = "packed" });

        Assert.Equal("""{"a":1}""", Config.Get("text", null));
        Assert.Equal("""{"at":"2030-01-01T00:00:00+03:00"}""", Config.Get("json", null));
        Assert.True(Config.GetBool("on", false));
        Assert.Equal("packed", Config.Get("kept", null));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("")]
    public void AMalformedFileLeavesThePackedValuesAndStillBoots(string text)
    {
        using var app = Sdk.Start(TempFolder.Create(remote: text), packed: new() { ["key"] = "packed" });

        Assert.True(VelmoraCore.IsAnalyticsServiceReady);
        Assert.Equal("packed", Config.Get("key", null));
    }

    [Fact]
    public void ValuesThatCannotBeReadGiveTheDefault()
    {
        // Each text is its own key, so results line up with this list and 5 marks an unreadable
        // one: "1.5" fails as an int, while "(2)" reads as the float -2.
        string[] texts = ["1.5", " 7 ", "x", "FALSE", "0", "1e-3", "(2)", ""];
        Config.Load(texts.ToDictionary(text => text));

        Assert.Equal([5, 7, 5, 5, 0, 5, 5, 5], texts.Select(key => Config.GetInt(key, 5)));
        Assert.Equal([1.5f, 7, 5, 5, 0, 0.001f, -2, 5], texts.Select(key => Config.GetFloat(key, 5)));
        Assert.Equal(["FALSE"], texts.Where(key => !Config.GetBool(key, true)));
        Assert.Equal("", Config.Get("", "default"));
    }

    [Fact]
    public void OnlyTheFirstRunIsAFirstOpenAndTheUserIdStays()
    {
        var folder = TempFolder.Create();
        // The first run has its own process and returns its id through the console, so the second
        // can know it only from the folder.
        var firstId = FreshProcess.Run(folder, static folder =>
        {
            using var first = Sdk.Start(folder);
            Assert.True(Config.IsFirstOpen());
            Console.Write(VelmoraCore.Required.userId);
        });

        using var app = Sdk.Start(folder);

        Assert.False(Config.IsFirstOpen());
        Assert.Equal(firstId, VelmoraCore.Required.userId);
    }
}

/*
 * Boots the menu with different backend settings and remote level lists, opens the privacy popup
 * by clicks and compares the sentences on screen with those the configuration calls for.
 */
using Newtonsoft.Json;

namespace Pebblemoor.Tests;

public sealed class PrivacyTests
{
    private const string Nothing = "No reports or IDs are sent";
    private const string Studio = "go to the studio.";
    private const string Publisher = "go to the publisher.";
    private const string Location = "A location service";
    private const string Levels = "New levels are downloaded";

    [Theory]
    [InlineData("{}", false, Nothing)]
    [InlineData("{}", true, Nothing, Levels)]
    [InlineData("""{"eventBackend":{"endPointUrl":"http://127.0.0.1:9/"}}""", false, Studio)]
    [InlineData("""{"publisher":{"host":"127.0.0.1:9"},"geolocation":{"host":"127.0.0.1:9"}}""", false, Publisher, Location)]
    public void PopupSaysWhatThisInstallationSendsAndNothingElse(string settings, bool downloadsLevels, params string[] statements)
    {
        RemoteLevelInfo[] addresses = downloadsLevels ? [new(90, "http://127.0.0.1:9/90")] : [];
        // An empty address list is compressed and sent as well, so the rows without level
        // downloads still exercise a present but empty value.
        var remote = new { RemoteLevelInfos_1 = GZipConverter.Compress(JsonConvert.SerializeObject(addresses)) };
        using var game = Play.Menu(remote: remote, settings: settings);

        game.OpenSection("Settings");
        game.Click("Privacy");
        game.Wait(1);

        var text = string.Join(' ', Sight.Texts());
        // Where keeps the order of this array, so an InlineData row must list its statements in
        // that order. An unexpected sentence fails the test just as a missing one does.
        Assert.Equal(statements, ((string[])[Nothing, Studio, Publisher, Location, Levels]).Where(text.Contains));
        game.Click("OK");
        Assert.DoesNotContain("Your Privacy", Sight.Texts());
    }
}

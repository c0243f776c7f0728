/*
 * Checks the settings page through its buttons: the version line, the support mail, the sound
 * switches and the privacy panel. Each test opens the page from the menu, clicks by label and
 * reads the visible texts. What would leave the game, such as a copied id or an opened link, is
 * read from game.Host instead.
 */
namespace Pebblemoor.Tests;

public sealed class SettingsPageTests
{
    [Fact]
    public void TheVersionLineShowsTheIdAndThenCopiesIt()
    {
        using var game = Play.Menu();
        VNPlayerPrefs.SetString("UserID", "u-42");
        game.OpenSection("Settings");

        game.Click("Version");
        Assert.Contains($"v{App.Version}-u-42", Sight.Texts());
        // The first click only reveals the id; copying belongs to the second, which also hides the
        // id again.
        Assert.Empty(game.Host.Clipboard);

        game.Click("Version");
        game.WaitForText("Copied!");
        Assert.Equal("u-42", game.Host.Clipboard);
        Assert.DoesNotContain($"v{App.Version}-u-42", Sight.Texts());

        VNPlayerPrefs.DeleteKey("UserID");
        game.Click("Version");
        Assert.Contains($"v{App.Version}", Sight.Texts());
        game.Click("Version");
        // With no stored id there is nothing to copy, so the clipboard keeps the earlier text.
        Assert.Equal("u-42", game.Host.Clipboard);
    }

    [Fact]
    public void TheSupportMailIsOneFullyEscapedLink()
    {
        using var game = Play.Menu(settings: new { supportAddress = "help@example.test" });
        // Holds characters that have a meaning in a link: an unescaped & would end the body and
        // turn the rest into a cc field, and a bare + could be read as a space.
        VNPlayerPrefs.SetString("UserID", "a b&cc=$(id)+");
        game.OpenSection("Settings");

        game.Click("Support");

        var link = Assert.Single(game.Host.OpenedUrls);
        Assert.StartsWith(
            "mailto:help@example.test?subject=Pebblemoor&body=%0D%0A%0D%0AUserID%20%3A%20a%20b%26cc%3D%24%28id%29%2B%0D%0A", link);
        // Unescaped again, the body must end with these four lines, in this order and none of them
        // empty.
        Assert.Matches(@"\r\nVersion : .+\r\nLanguage : .+\r\nDevice Model : .+\r\nOS Version : .+$", Uri.UnescapeDataString(link));
    }

    /// <summary>
    /// When the host opens no link, the page shows the address to write to, or a general message if
    /// the settings name none.
    /// </summary>
    [Theory]
    [InlineData("help@example.test", "Write to us at help@example.test")]
    [InlineData(null, "No mail app was found")]
    public void WithoutAMailProgramSupportShowsWhereToWrite(string? address, string shown)
    {
        using var game = Play.Menu(settings: address is null ? null : new { supportAddress = address });
        game.Host.OpensUrls = false;
        game.OpenSection("Settings");

        game.Click("Support");

        game.WaitForText(shown);
        Assert.Empty(game.Host.OpenedUrls);
    }

    [Fact]
    public void TheSwitchesAndThePrivacyButtonWork()
    {
        using var game = Play.Menu();
        game.OpenSection("Settings");

        game.Click("Music");
        // Each switch must change its own setting only: sounds stay on when music goes off.
        Assert.Equal((false, true), (GameSettings.MusicsEnabled, GameSettings.SoundsEnabled));
        game.Click("Sound");
        Assert.False(GameSettings.SoundsEnabled);

        game.Click("Privacy");
        game.WaitForPanel<PrivacyPanel>();
        game.Click("OK");
        game.OpenSection("Home");
        // Closing the panel has to leave the tabs usable, which the return to the home page shows.
        Assert.Contains("PLAY", Sight.Texts());
    }
}

using VelmoraSdk;

namespace Pebblemoor.Tests;

public sealed class PrivacyTests
{
    [Theory]
    [InlineData(false, "No play data or ID is sent")]
    [InlineData(true, "go to the studio.")]
    public void PopupSaysWhatThisInstallationSends(bool hasBackend, string statement)
    {
        var folder = TempFolder.Create();
        if (hasBackend)
        {
            File.WriteAllText(
                Path.Combine(folder, "settings.json"), """{ "eventBackend": { "endPointUrl": "http://127.0.0.1:9/", "token": "t" } }""");
        }

        using var game = Play.Boot(folder);
        CommonSignal.SetInputState.Raise(true);

        Velmora.ShowSettingsView();
        game.Wait(1);
        Assert.Contains(Sight.Texts(), text => text.Contains(statement, StringComparison.Ordinal));

        game.Click("OK");
        Assert.DoesNotContain("Your Privacy", Sight.Texts());
    }
}

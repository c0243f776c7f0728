/*
 * Builds the privacy dialog from two sections: what stays on the computer, which is a constant
 * text, and what leaves it, which Sent puts together from the settings in force when Build runs.
 * The panel receives the two buttons and not the texts, so a popup has to be built anew to reflect
 * a changed setting.
 */
using VelmoraSDK;

namespace Pebblemoor.Content;

/// <summary>The privacy popup. What it says is sent follows the addresses that this installation has been given.</summary>
public static class PrivacyPopup
{
    private const string Stored =
        "Your progress, items, purchases and settings, random player IDs, and a log of play events and errors. "
        + "They stay in the game's folder until you delete it.";

    private const string NothingReported =
        "No reports or IDs are sent: no reporting server is set up. Ads and purchases are samples made on this computer.";

    private const string Reported = "Play events, ads seen, purchases, your player IDs, region, language and device details";
    private const string Location = "A location service sees your IP address to tell your country.";
    private const string LevelDownloads = "New levels are downloaded: their server sees your IP address and which levels come next.";
    private const string SupportMail = "Support drafts an e-mail with your ID and device details, which only you can send.";

    public static PrivacyPanel Build()
    {
        var root = Kit.Page(nameof(PrivacyPanel));
        root.Dim();
        var dialog = root.Dialog("Your Privacy", At.Size(980, 1660));
        dialog.Body.Glow(At.Top(0, -125, 420, 300));
        dialog.Body.Icon(Icons.Shield, At.Top(0, -125, 200));
        AddSection(dialog.Body, At.Top(0, -435, 820, 380), Icons.Home, "Kept on this computer", Stored);
        AddSection(dialog.Body, At.Top(0, -935, 820, 560), Icons.Mail, "Sent over the internet", Sent());
        return root.Add(new PrivacyPanel
        {
            cancelButton = dialog.CloseButton(),
            actionButton = dialog.Body.Button("OK", "OK", Tone.Green, At.Bottom(0, 130, 440, 170)),
        });
    }

    // Whatever else learns to reach the network must add its line here.
    private static string Sent()
    {
        // A receiver that isn't configured is null, and OfType drops it. With both set, the first
        // line below names "the publisher and the studio"; with none, the joined string is empty,
        // the length pattern fails and NothingReported is shown instead.
        string?[] receivers =
            [VelmoraCore.IsBackendConfigured ? "the publisher" : null, EventTrackingAPI.IsConfigured ? "the studio" : null];
        // The lines don't depend on each other, and null ones vanish before the join. A missing
        // LevelSystem instance counts as no downloads, so the popup can be built without one.
        string?[] lines =
        [
            string.Join(" and ", receivers.OfType<string>()) is { Length: > 0 } names ? $"{Reported} go to {names}." : NothingReported,
            AppSettings.Text("geolocation.host") is null ? null : Location,
            LevelSystem.instance is { LevelFetchingSystem.DownloadsLevels: true } ? LevelDownloads : null,
            SupportMail,
        ];
        return string.Join('\n', lines.OfType<string>());
    }

    /// <summary>
    /// The well gets the fixed size that Build passes, and nothing here measures the text, so a
    /// longer text may need a taller place there.
    /// </summary>
    private static void AddSection(RectNode body, Place place, Sprite icon, string title, string text)
    {
        var well = body.Well(place);
        well.Icon(icon, At.TopLeft(76, -68, 84));
        well.Paragraph(title, 48, At.TopLeft(460, -68, 650, 70), Tone.Blue.Shade, Anchor.Left);
        well.Paragraph(text, 38, At.Fill(38, 124, 34, 24), alignment: Anchor.TopLeft);
    }
}

using VelmoraSdk;

namespace Pebblemoor.Content;

/// <summary>The privacy popup. What it says is sent follows the addresses that this installation has been given.</summary>
public static class PrivacyPopup
{
    private const string Stored =
        "Your progress, items, purchases and settings, a random player ID, and a log of play events and errors. "
        + "They stay in the game's folder until you delete it.";

    private const string NothingSent =
        "No play data or ID is sent: no reporting server is set up. Ads and purchases are samples made on this computer.";

    public static PrivacyPanel Build()
    {
        var root = Kit.Page(nameof(PrivacyPanel));
        root.Dim();
        var dialog = root.Dialog("Your Privacy", At.Size(980, 1480));
        dialog.Body.Glow(At.Top(0, -125, 420, 300));
        dialog.Body.Icon(Icons.Shield, At.Top(0, -125, 200));
        AddSection(dialog.Body, -435, Icons.Home, "Kept on this computer", Stored);
        AddSection(dialog.Body, -845, Icons.Mail, "Sent over the internet", Sent());
        return root.Add(new PrivacyPanel
        {
            cancelButton = dialog.CloseButton(),
            actionButton = dialog.Body.Button("OK", "OK", Tone.Green, At.Bottom(0, 130, 440, 170)),
        });
    }

    private static string Sent()
    {
        string?[] receivers =
            [VelmoraCore.IsBackendConfigured ? "the publisher" : null, EventTrackingAPI.IsConfigured ? "the studio" : null];
        var reports = string.Join(" and ", receivers.OfType<string>()) is { Length: > 0 } names
            ? $"Play events, purchases, your player ID, language and device details go to {names}."
            : NothingSent;
        return AppSettings.Text("geolocation.host") is null
            ? reports
            : $"{reports} A location service sees your IP address to tell your country.";
    }

    private static void AddSection(RectNode body, float y, Sprite icon, string title, string text)
    {
        var well = body.Well(At.Top(0, y, 820, 380));
        well.Icon(icon, At.TopLeft(76, -68, 84));
        well.Paragraph(title, 48, At.TopLeft(460, -68, 650, 70), Tone.Blue.Shade, Anchor.Left);
        well.Paragraph(text, 38, At.Fill(38, 124, 34, 24), alignment: Anchor.TopLeft);
    }
}

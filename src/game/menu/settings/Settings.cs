using Pebblemoor.Services;

namespace _GameCore.Modules.Menu;

/// <summary>The menu's settings page: the support mail, and the version line that reveals and copies the player's id.</summary>
public sealed class Settings : Section
{
    private const string MailSubject = "Pebblemoor";

    private bool firstTouch;
    private bool doesUserHaveID;

    public required RestorePurchasesButton restorePurchasesButton { get; init; }

    public required TermsAndPrivacyButton termsAndPrivacyButton { get; init; }

    public required Label userIDText { get; init; }

    public override MenuSectionType Type => MenuSectionType.Settings;

    private static string StoredUserId => VNPlayerPrefs.GetString(LocalData.UserIdKey);

    /// <summary>Percent-encodes a text; a mail link allows no "+" for a space.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public override void Initialize()
    {
        restorePurchasesButton.Initialize();
        termsAndPrivacyButton.Initialize();
    }

    public override void OnRectCullingChanged(bool visible)
    {
    }

    public void SendMail()
    {
        var device = DeviceServices.Identity;
        var body = $"\r\n\r\nUserID : {LocalData.UserId}"
            + $"\r\nVersion : {App.Version}"
            + $"\r\nLanguage : {LanguageNames.Of(device.Locale)}"
            + $"\r\nDevice Model : {device.Model}"
            + $"\r\nOS Version : {device.OperatingSystem}";
        var address = AppSettings.Text("supportAddress") ?? "";
        ShowTheAddressUnlessOpened(App.Host.OpenUrl($"mailto:{address}?subject={MyEscapeURL(MailSubject)}&body={MyEscapeURL(body)}"), address)
            .Forget();
    }

    public void ContactUs()
    {
    }

    /// <summary>The first touch shows the version and the id; the second copies the id and hides them.</summary>
    public void CheckIfTimeToShowUserID()
    {
        if (!firstTouch)
        {
            doesUserHaveID = StoredUserId.Length > 0;
            userIDText.Text = doesUserHaveID ? $"v{App.Version}-{StoredUserId}" : $"v{App.Version}";
        }
        else if (doesUserHaveID)
        {
            App.Host.Clipboard = StoredUserId;
            WarningMessageText.Warning.Raise(Localisation.Translate("Copied") ?? "Copied!");
        }

        SetUserIDState(!firstTouch);
    }

    public void SetUserIDState(bool isActive)
    {
        userIDText.Node.SetActive(isActive);
        firstTouch = isActive;
    }

    /// <summary>Without a mail program the player can still write, to the address that the mail would have gone to.</summary>
    private static async Task ShowTheAddressUnlessOpened(Task<bool> opening, string address)
    {
        if (!await opening)
        {
            WarningMessageText.Warning.Raise(address.Length > 0 ? $"Write to us at {address}" : "No mail app was found");
        }
    }
}

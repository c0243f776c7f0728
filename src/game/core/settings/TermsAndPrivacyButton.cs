/*
 * Wires a button to the SDK's settings view; Initialize must run before clicks have an effect.
 */
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>Opens the privacy and terms view.</summary>
public sealed class TermsAndPrivacyButton : Component
{
    public required CustomButton button { get; init; }

    public void Initialize()
    {
        // Cleared first, so a repeated call does not subscribe the handler twice.
        button.RemoveAllListeners();
        button.Clicked += OpenPrivacyPolicyPage;
    }

    public void OpenPrivacyPolicyPage() => Velmora.ShowSettingsView();
}

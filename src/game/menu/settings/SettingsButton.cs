/*
 * Ties its tab to the settings section through Type; the notification check and the section-change
 * hook do nothing here.
 */
namespace _GameCore.Modules.Menu.MenuScreen;

/// <summary>The Settings tab.</summary>
public sealed class SettingsButton(SectionButtonParts parts) : SectionButton(parts)
{
    public override MenuSectionType Type => MenuSectionType.Settings;

    public override void CheckNotificationObjectState()
    {
    }

    protected override void OnSectionChanged(MenuSectionType from, MenuSectionType to)
    {
    }
}

/*
 * Ties its tab to the Home section and does nothing further on badge checks or section changes.
 */
namespace _GameCore.Modules.Menu;

/// <summary>The Home tab.</summary>
public sealed class HomeButton(SectionButtonParts parts) : SectionButton(parts)
{
    public override MenuSectionType Type => MenuSectionType.Home;

    public override void CheckNotificationObjectState()
    {
    }

    protected override void OnSectionChanged(MenuSectionType from, MenuSectionType to)
    {
    }
}

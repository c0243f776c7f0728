namespace _GameCore.Modules.Menu;

/// <summary>The Home tab.</summary>
public sealed class HomeButton : SectionButton
{
    public override MenuSectionType Type => MenuSectionType.Home;

    public override void CheckNotificationObjectState()
    {
    }

    protected override void OnSectionChanged(MenuSectionType from, MenuSectionType to)
    {
    }
}

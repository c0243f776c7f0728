namespace _GameCore.Modules.Menu;

// TODO(store): the least that lets the menu open.
/// <summary>The Store tab.</summary>
public sealed class StoreButton : SectionButton
{
    public override MenuSectionType Type => MenuSectionType.Store;

    public override void CheckNotificationObjectState()
    {
    }

    protected override void OnSectionChanged(MenuSectionType from, MenuSectionType to)
    {
    }
}

namespace _GameCore.Modules.Purchase;

/// <summary>The store's button in the menu's bottom bar. It never wears a badge.</summary>
public sealed class StoreButton(SectionButtonParts parts) : SectionButton(parts)
{
    public override MenuSectionType Type => MenuSectionType.Store;

    public override void ChangeSection() => StoreHelper.instance.MoveToStoreSectionInMenu(StoreVisitSource.MenuStoreButton);

    public override void CheckNotificationObjectState()
    {
    }

    protected override void OnSectionChanged(MenuSectionType from, MenuSectionType to)
    {
    }
}

namespace _GameCore.Modules.Menu;

// TODO(store): the least that lets the menu open.
public sealed class Store : Section
{
    public override MenuSectionType Type => MenuSectionType.Store;

    public override void Initialize()
    {
    }

    public override void OnRectCullingChanged(bool visible) => IsVisible = visible;
}

namespace _GameCore.Modules.Purchase;

/// <summary>A grid of a bundle's items, the last one first. It hides itself when it has none.</summary>
public abstract class MultipleItemsHolderZone : BundleZone
{
    public required GridLayoutGroup gridLayoutGroup;

    private readonly List<BundleItem> items = [];

    public void Initialize(List<InventoryItem> itemsInBundle)
    {
        Node.SetActive(itemsInBundle.Count > 0);
        foreach (var item in itemsInBundle)
        {
            var view = PoolFactory.instance.GetObject<BundleItem>(ObjectType.BundleItem, gridLayoutGroup.Node);
            view.SetItem(item);
            view.Node.SiblingIndex = 0;
            items.Add(view);
        }

        if (itemsInBundle is [var first, ..])
        {
            ShowAmount(first);
        }
    }

    public override void ResetZone()
    {
        items.ForEach(item => item.ResetObject());
        items.Clear();
    }

    /// <summary>The first item's amount stands for the whole zone.</summary>
    protected abstract void ShowAmount(InventoryItem item);
}

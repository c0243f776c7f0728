namespace _GameCore.Modules.Economy;

/// <summary>The coin counter. A tap opens the store.</summary>
public sealed class CoinIndicator : InventoryItemIndicator
{
    /// <summary>The body that is punched as a coin lands.</summary>
    public required Node visualsTransform;

    /// <summary>The parent of the coins that fly to this counter.</summary>
    public required Node animatedObjectsParentTransform;

    public override InventoryItemType ItemType => InventoryItemType.Coin;

    public override void OnInventoryItemCountChanged(ItemID id)
    {
        if (id.type == ItemType)
        {
            SetAmountText($"{VisibleAmount}");
        }
    }

    public override void OnClickAction()
    {
        if (customAction is not null)
        {
            customAction();
        }
        else if (!CommandManager.IsThereAnyCommandInFlow())
        {
            OpenStore();
        }
    }

    private static void OpenStore()
    {
        if (GameManager.instance.MenuController is null)
        {
            StoreHelper.instance.PushCommandInMainFlow(interrupt: true, prepend: true, StoreVisitSource.CoinIndicatorGamePlay);
        }
        else
        {
            StoreHelper.instance.MoveToStoreSectionInMenu(StoreVisitSource.CoinIndicatorMenu);
        }
    }
}

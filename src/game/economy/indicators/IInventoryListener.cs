namespace _GameCore.Modules.Economy;

/// <summary>Something that shows one item and follows its amount.</summary>
public interface IInventoryListener
{
    ItemID ItemID { get; }

    InventoryItemType ItemType { get; }

    /// <summary>The stored count, less what is still flying to the counter.</summary>
    int VisibleAmount { get; }

    void OnInventoryItemCountChanged(ItemID id);

    void CheckAmountType();

    void Register();

    void Unregister();
}

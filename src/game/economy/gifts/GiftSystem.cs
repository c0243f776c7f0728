using static _GameCore.Scripts.AlignableMessagePanel;

namespace _GameCore.Modules.Economy;

/// <summary>
/// What the gift presentations share: their canvas, the views of the current gift, and the details tooltip.
/// Presenting never changes the inventory; it only releases what was granted silently. One presentation runs at a time.
/// </summary>
public sealed partial class GiftSystem : Singleton<GiftSystem>
{
    public const int DEFAULT_RECT_SIZE = 225;

    public required GiftDetailsPanel giftDetailsPanel;
    public required GiftAssetCatalog giftAssetCatalog;

    /// <summary>Where a chest flies in from when the caller names no place.</summary>
    public required Node middlePointReference;

    private readonly List<InventoryItem> selectedGifts = [];
    private readonly List<IPoolable> selectedGiftPoolObjects = [];

    public required PackedGiftsUIController PackedGiftsController { get; set; }

    public required NonPackedGiftsUIController NonPackedGiftsController { get; set; }

    /// <summary>Whether the running presentation turns the interface's input back on as it ends.</summary>
    public bool ActivateGameUIEventSystem { get; set; }

    public IReadOnlyList<IPoolable> SelectedGiftPoolObjects => selectedGiftPoolObjects;

    public GiftAsset? GetAsset(CollectionInfo? info) => giftAssetCatalog.GetAsset(info);

    /// <summary>
    /// Makes a view for each item, in order of priority and at scale 0. Earlier views are their presentation's to return.
    /// </summary>
    public List<IPoolable>? SetSelectedGiftObjects(
        List<InventoryItem> targetGifts,
        Node? parent = null,
        params CustomRectSize[] customRectSizes)
    {
        if (targetGifts == selectedGifts)
        {
            return null;
        }

        selectedGifts.Clear();
        selectedGifts.AddRange(targetGifts);
        selectedGifts.SortByPriority();
        selectedGiftPoolObjects.Clear();
        foreach (var item in selectedGifts)
        {
            var side = Array.Find(customRectSizes, custom => custom.itemType == item.itemType)?.rectSize ?? DEFAULT_RECT_SIZE;
            selectedGiftPoolObjects.Add(
                CurrencyObjectController.instance.GetCurrencyObject(
                    CurrencyObjectTemplateType.Template1, item, scale: 0, parent: parent, rectSize: side));
        }

        return selectedGiftPoolObjects;
    }

    public IEnumerable<CurrencyObject> GetSelectedCurrencyObjects() => selectedGiftPoolObjects.OfType<CurrencyObject>();

    /// <summary>Sends the selection to the counters.</summary>
    public Task FlySelection(float duration = 1, float delay = 0.1f, Ease ease = Ease.InCirc) =>
        CurrencyObjectController.instance.MoveCurrencyObjectsToTargets(
            duration, delay, ease, currencyObjects: [.. GetSelectedCurrencyObjects()]);

    /// <summary>Arms the next press anywhere. Only one press can be armed, so an open tooltip has to give its own up.</summary>
    public void ClaimOnNextPress(Func<Task> claim)
    {
        HideGiftDetailsPanel();
        InputHandler.instance.EnableInputDown(_ => claim().Forget(), autoDisable: true, keepLastTouchedButton: false);
    }

    public void RestoreInputIfAsked()
    {
        if (ActivateGameUIEventSystem)
        {
            CommonSignal.SetInputState.Raise(true);
        }
    }

    public void ShowGiftDetailsPanel(
        GiftChestUI chestUI,
        AlignableMessagePanel.Position position,
        Vector3? referencePosition = null,
        string? description = null,
        CloseOption closeOption = CloseOption.Input,
        float? displayTime = null) =>
        ShowGiftDetailsPanel(
            chestUI.RectTransform, chestUI.Pack, position, referencePosition ?? Vector3.Zero, description, closeOption, displayTime);

    public void ShowGiftDetailsPanel(
        RectNode referenceTransform,
        CurrencyPack? pack,
        AlignableMessagePanel.Position position,
        Vector3? referencePosition = null,
        string? description = null,
        CloseOption closeOption = CloseOption.Input,
        float? displayTime = null)
    {
        SetMaskState(false, withAnimation: false);
        giftDetailsPanel.Node.Parent?.SetActive(true);
        giftDetailsPanel.Show(referenceTransform, pack, description, position, referencePosition, closeOption, displayTime);
    }

    public void HideGiftDetailsPanel()
    {
        if (giftDetailsPanel.Node.IsActiveInHierarchy)
        {
            giftDetailsPanel.Hide(withAnimation: false);
        }
    }

    /// <summary>In the menu, queues a presentation of everything that was granted but not yet shown.</summary>
    public void TryToShowSilentItems()
    {
        if (GameManager.instance.MenuController is not null && InventorySystem.IsAnySilentItemExist)
        {
            CommandManager.PushCommandInMainFlow(new BaseCommand(ShowSilentItems), interrupt: false, prepend: true);
        }
    }

    private Task ShowSilentItems()
    {
        var pack = new CurrencyPack();
        foreach (var ((id, consumeType), amount) in InventorySystem.GetSilentItems())
        {
            pack.AddInventoryItem(new InventoryItem(id, consumeType, amount));
        }

        return pack.items.Count > 0 ? NonPackedGiftsController.CollectSilentGifts(pack) : Task.CompletedTask;
    }

    /// <summary>The side of the views of one item type.</summary>
    public sealed record CustomRectSize(InventoryItemType itemType, int rectSize);
}

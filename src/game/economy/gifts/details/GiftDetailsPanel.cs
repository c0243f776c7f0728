/*
 * Shows a text and a grid of pooled item views beside a target. Show lets the base panel align
 * itself first, and only then replaces the text, the timer and the views. The views in poolObjects
 * belong to this panel until ReturnItems hands them back, on the next showing or on closing.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The tooltip that lists a pack's items. It stays in its scene between showings.</summary>
public sealed class GiftDetailsPanel : AlignableMessagePanel
{
    private const int ItemsPerRow = 5;
    private const float DefaultDisplaySeconds = 2;

    public required RectNode giftsParent;
    public required GridLayoutGroup layout;

    private readonly List<IPoolable> poolObjects = [];

    public CurrencyPack? currencyPack { get; private set; }

    /// <summary>A press anywhere always closes it, as does showing it for the same target again.</summary>
    public void Show(
        RectNode targetTransform,
        CurrencyPack? pack,
        string? description,
        Position position,
        Vector3? referencePosition = null,
        CloseOption closeOption = CloseOption.Input,
        float? displayTime = null)
    {
        // Input is passed here whatever closeOption says; that argument only decides whether a
        // timer closes the panel as well.
        if (!AlignPanel(targetTransform, position, referencePosition, CloseOption.Input))
        {
            return;
        }

        currencyPack = pack;
        SetMessageText(description);
        giftsParent.SetActive(pack is not null);
        if (DoesCloseOptionMatch(closeOption, CloseOption.Time))
        {
            SetDelayedResetCallback(displayTime ?? DefaultDisplaySeconds);
        }

        // The panel may be shown again without having been closed, so the former views must leave
        // the grid before new ones enter.
        ReturnItems();
        poolObjects.AddRange(pack?.items.Select(CreateItem) ?? []);
        // Rounds up to whole rows of five: 5 items give 4 / 5 + 1 = 1, and 6 give 2. An empty list
        // gives -1 / 5 + 1 = 1, so the count never reaches zero.
        layout.constraintCount = ((poolObjects.Count - 1) / ItemsPerRow) + 1;
    }

    public IPoolable CreateItem(InventoryItem item) =>
        CurrencyObjectController.instance.GetCurrencyObject(CurrencyObjectTemplateType.Template2, item, parent: giftsParent);

    public override void DisablePanel()
    {
        ReturnItems();
        Node.Parent?.SetActive(false);
        panel.SetActive(false);
    }

    private void ReturnItems()
    {
        poolObjects.ForEach(view => view.ResetObject());
        poolObjects.Clear();
    }
}

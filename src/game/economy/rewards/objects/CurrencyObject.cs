/*
 * Dresses a pooled object as one item. Initialize stores the item, copies the layout of a
 * template, then applies size and colours, so the template must be complete by then. OnReset
 * clears what a use leaves behind, such as tweens, icon scale, fade, trail and anchors, before the
 * next user takes the object.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The pooled view of one item: its icon, its amount and, for unlimited time, a badge.</summary>
public sealed partial class CurrencyObject : PoolObject, IInventoryItemUIObject
{
    public const float DEFAULT_RECT_SIZE = 250;

    public required Image itemIcon;
    public required Image infinityIcon;
    public required QuarvelText amountText;
    public required Color defaultFaceColor;
    public required Color defaultUnderlayColor;

    // The tuning of a reward multiplier's animation, for the screen that plays one.
    public AnimationFloat? iconPunchScale;
    public AnimationFloat? iconPunchScaleDuration;
    public AnimationFloat? multiplierJumpDuration;
    public AnimationFloat? multiplierJumpHeight;
    public AnimationFloat? multiplierTextAnimDuration;
    public AnimationEase? multiplierJumpEase;

    private CurrencyObjectTrailParticle? trailParticle;

    /// <summary>
    /// Assigning a type has no effect.
    /// </summary>
    public override ObjectType Type
    {
        get => ObjectType.CurrencyObject;
        set { }
    }

    /// <summary>
    /// MoveCurrencyObjectToTarget compares this before and after its delay, to notice that the
    /// object now shows something else.
    /// </summary>
    public InventoryItem Item { get; set; } = new();

    public void Initialize(
        Template template,
        InventoryItem item,
        float rectSize = DEFAULT_RECT_SIZE,
        Color? faceColor = null,
        Color? underlayColor = null)
    {
        SetItem(item);
        SetTemplate(template, item);
        SetRectSize(rectSize);
        SetColors(faceColor, underlayColor);
    }

    /// <summary>
    /// Draws the given item but leaves Item as it was. Flights go by Item, so call SetItem as well
    /// when the item changes.
    /// </summary>
    public void SetTemplate(Template template, InventoryItem item)
    {
        CopyLayout(template.currencyIcon.Rect, itemIcon.Rect);
        SetIconSprite(item.GetIconSprite(template.iconType));

        // Set in both directions, since a reused object may still show the badge of its previous
        // item.
        infinityIcon.Node.SetActive(template.infinityIcon is not null && NeedsInfinityBadge(item, template.iconType));
        if (template.infinityIcon is { } badge)
        {
            CopyLayout(badge.Rect, infinityIcon.Rect);
        }

        CopyLayout(template.amountText.Rect, amountText.Rect);
        // CopyLayout covers only the rectangle, so the font size is taken over separately.
        amountText.FontSize = template.amountText.FontSize;
        amountText.Text = template.GetAmountText(item);
    }

    public void SetColors(Color? faceColor, Color? underlayColor)
    {
        // Null brings back the default, not the colour of the last use.
        amountText.Color = faceColor ?? defaultFaceColor;
        amountText.UpdateUnderlayColor(underlayColor ?? defaultUnderlayColor);
    }

    public Vector2 GetRectSize() => Rect.SizeDelta;

    public void SetRectSize(float rectSize) => SetRectSize(new Vector2(rectSize));

    public void SetRectSize(Vector2 rectSize) => Rect.SizeDelta = rectSize;

    public void SetItem(InventoryItem item) => Item = item;

    public void SetIconSprite(Sprite sprite) => itemIcon.Sprite = sprite;

    /// <summary>
    /// Overwrites the icon scale that SetTemplate copies, so it has to come after that call.
    /// </summary>
    public void SetIconScale(float scale) => itemIcon.Node.LocalScale = new Vector3(scale);

    /// <summary>
    /// Skips the template's own format, and its rule that can leave an amount of one blank.
    /// </summary>
    public void UpdateAmountText() => amountText.Text = Item.AmountString;

    public void AttachTrailParticle(ObjectType particleObjectType)
    {
        trailParticle = PoolFactory.instance.GetObject<CurrencyObjectTrailParticle>(particleObjectType, Node);
        trailParticle.Node.SiblingIndex = 0;
    }

    /// <summary>Leaves the trail behind to play out.</summary>
    public void DetachTrailParticle()
    {
        // A trail that has meanwhile been moved to another parent is left alone.
        if (trailParticle is { } trail && trail.Node.Parent == Node)
        {
            trail.SyncDurationWithLifetime();
            // Moved up to the object's parent, so the trail does not vanish along with the object.
            trail.Node.SetParent(Node.Parent);
            trail.Node.SiblingIndex = 0;
        }

        trailParticle = null;
    }

    public override void OnReset()
    {
        SetIconScale(1);
        Node.KillTweens();
        Tweens.Kill(itemIcon);
        Tweens.Kill(amountText);
        // Restored after the tweens are killed, as a running fade would overwrite it.
        itemIcon.SetAlpha(1);
        DetachTrailParticle();
        // Initialize sets only the size of this rectangle, so anchors changed by one screen would
        // otherwise carry over to the next.
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = Anchor.Center;
    }

    /// <summary>An item that has a picture of its own for unlimited time says so already.</summary>
    private static bool NeedsInfinityBadge(InventoryItem item, CurrencyItemIconType iconType) =>
        item.itemConsumeType == InventoryItemConsumeType.TimeBased
        && item.GetIconSprite(iconType) == InventoryItem.Counted(item.itemType, 1).GetIconSprite(iconType);

    private static void CopyLayout(RectNode from, RectNode to)
    {
        (to.AnchorMin, to.AnchorMax) = (from.AnchorMin, from.AnchorMax);
        (to.AnchoredPosition, to.SizeDelta, to.LocalScale) = (from.AnchoredPosition, from.SizeDelta, from.LocalScale);
    }
}

/*
 * Draws one pack as a skeleton figure with an optional outline view behind it, both fed from the
 * asset that GiftSystem finds for the pack's collection. Initialize is the entry: it stores the
 * pack, sets the outline, rebuilds both views in the asked pose and wires the tap, which by
 * default opens the details panel through GiftSystem. The grey look lasts until
 * SetDefaultMaterials runs, which the pool reset also does.
 */
namespace _GameCore.Modules.Economy;

/// <summary>A small picture of a wrapped pack, which may be outlined or greyed out. A tap lists what is inside.</summary>
public class GiftChestUI : PoolObject, ISkeletonGraphHolder, IClickableAreaHolder
{
    /// <summary>
    /// Shared by all chests, with one material per colour, built from the outlineMaterial of
    /// whichever chest first asks for that colour.
    /// </summary>
    private static readonly Dictionary<Color, SpriteMaterial> outlineMaterials = [];

    public required CustomButton button;
    public SpriteMaterial? defaultMaterial;
    public required SpriteMaterial grayMaterial;
    public required SpriteMaterial outlineMaterial;
    public required Color grayOutlineColor;

    public CurrencyPack? Pack { get; private set; }

    public required RectNode ClickableArea { get; set; }

    public required SkeletonView SkeletonView { get; set; }

    /// <summary>A second view of the same figure, behind the first.</summary>
    public required SkeletonView OutlineGraphic { get; set; }

    public RectNode RectTransform => Rect;

    public void Initialize(
        CurrencyPack pack,
        GiftBundleObjectState state = GiftBundleObjectState.Close,
        Action? clickAction = null,
        bool interactable = true,
        Vector3? referencePosition = null,
        Color? outlineColor = null)
    {
        Pack = pack;
        SetOutlineColor(outlineColor);
        SetAssets(pack.collectionInfo, state);
        button.Interactable = interactable;
        ClickableArea.Get<Image>()?.BlocksInput = interactable;
        if (interactable)
        {
            SetButtonClick(clickAction ?? (() => ShowGiftDetails(referencePosition)));
        }
    }

    /// <summary>A state that the figure has no clip for leaves it in its setup pose.</summary>
    public void SetAssets(CollectionInfo? info, GiftBundleObjectState state)
    {
        var asset = GiftSystem.instance.GetAsset(info);
        foreach (var view in (SkeletonView[])[SkeletonView, OutlineGraphic])
        {
            view.SkeletonDataAsset = asset?.skeletonDataAsset;
            view.Rebuild();
            view.Play(asset?.GetAnimationKey(state));
        }
    }

    public void SetButtonClick(Action? action)
    {
        // Chests are reused, so without this an earlier tap action would run beside the new one. A
        // null action leaves the button without a listener.
        button.RemoveAllListeners();
        button.Clicked += action;
    }

    public void SetOutlineColor(Color? color)
    {
        // A null colour only hides the outline view; its last material stays on it.
        OutlineGraphic.Node.SetActive(color is not null);
        if (color is { } fill)
        {
            OutlineGraphic.Material = GetOutlineMaterial(fill);
        }
    }

    public void SetGrayMaterials()
    {
        SkeletonView.Material = grayMaterial;
        OutlineGraphic.Material = GetOutlineMaterial(grayOutlineColor);
    }

    public void SetDefaultMaterials()
    {
        // Only the grey material is replaced, so a material set by other means survives a reset.
        // The outline keeps its grey tint until SetOutlineColor gives it another.
        if (SkeletonView.Material == grayMaterial)
        {
            SkeletonView.Material = defaultMaterial;
        }
    }

    public virtual void ShowGiftDetails(Vector3? referencePosition = null, string? customDescription = null) =>
        GiftSystem.instance.ShowGiftDetailsPanel(
            this,
            referencePosition is null ? AlignableMessagePanel.Position.Below : AlignableMessagePanel.Position.AutoVertical,
            referencePosition,
            customDescription);

    public override void OnReset() => SetDefaultMaterials();

    private SpriteMaterial GetOutlineMaterial(Color color) =>
        outlineMaterials.TryGetValue(color, out var material) ? material : outlineMaterials[color] = outlineMaterial.WithFillColor(color);
}

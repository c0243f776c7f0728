/*
 * Drives a packed presentation from setup to landing. CollectGiftBundle prepares the chest,
 * selection, canvas and texts, then awaits giftObject.Open, which calls back into
 * ManageCollectOperations once the gifts are out. That method arms the press and waits; the press
 * runs Collect, which flies the items and clears isAnimationPlaying, and so lets the whole chain
 * of waits end. The two private flags hold the state of a single presentation, so two must not
 * overlap.
 */
namespace _GameCore.Modules.Economy;

/// <summary>
/// Presents a wrapped pack: the chest flies in and opens, its items hover above it, and a press sends them to the counters.
/// </summary>
public sealed class PackedGiftsUIController : Component
{
    private const float DescriptionFadeSeconds = 1;
    private const float ClaimLabelPopSeconds = 0.5f;

    public required GiftObject giftObject;
    public required Label headerText;
    public required Label descriptionText;
    public required ScaleAnimator headerAnimator;
    public required Label tapToClaimText;
    public required AnimationFloat delayMoveCurrencyObjectsToTargets;
    public required AnimationFloat durationMoveCurrencyObjectsToTargets;
    public required AnimationEase easeMoveCurrencyObjectsToTargets;

    private bool activateReferenceImage;
    private bool isAnimationPlaying;

    public required CanvasGroup CanvasGroup { get; set; }

    private static GiftSystem Gifts => GiftSystem.instance;

    /// <summary>Ends when the claimed items have landed.</summary>
    /// <param name="reference">
    /// What the chest flies in from. It is hidden, and comes back with the items if <paramref name="activateRefImage"/>.
    /// </param>
    public async Task CollectGiftBundle(
        CurrencyPack pack,
        Node? reference = null,
        bool activateRefImage = false,
        bool activateGameUIEventSystem = true,
        string? curvedTextToAnimate = null,
        string? description = null)
    {
        giftObject.Initialize(Gifts.GetAsset(pack.collectionInfo));
        InitializeAnimation(CollectionSource.Chest, pack, activateRefImage, activateGameUIEventSystem);
        // The chest needs a starting point even when the caller has none. Hiding the node does not
        // disturb this, as only its position is read later.
        reference ??= Gifts.middlePointReference;
        reference.SetActive(false);

        Gifts.SetCanvasGroupState(true, CanvasGroup);
        Gifts.SetMaskState(true);
        // Not awaited, so the header plays while the chest is already flying in.
        AnimateCurvedText(string.IsNullOrEmpty(curvedTextToAnimate) ? "Rewards" : curvedTextToAnimate).Forget();
        SetDescriptionText(description);

        await giftObject.Open(reference);
        CommonSignal.OnPackedGiftCollected.Raise();
    }

    public void InitializeAnimation(CollectionSource type, CurrencyPack pack, bool activateRefImage, bool activateGameUIEventSystem)
    {
        // Must be set before ManageCollectOperations waits on it, or that wait would end at once,
        // without a press.
        isAnimationPlaying = true;
        activateReferenceImage = activateRefImage;
        Gifts.ActivateGameUIEventSystem = activateGameUIEventSystem;
        // This selection is what ShowGifts later bursts out and what FlySelection sends to the
        // counters.
        Gifts.SetSelectedGiftObjects([.. pack.items]);
        giftObject.SetActive(type == CollectionSource.Chest);
    }

    public void SetDescriptionText(string? description)
    {
        descriptionText.Text = description ?? "";
        // Null and empty texts both hide the label.
        descriptionText.Node.SetActive(descriptionText.Text.Length > 0);
        descriptionText.TweenAlpha(1, DescriptionFadeSeconds).From(0);
    }

    public Task AnimateCurvedText(string text)
    {
        headerText.Text = text;
        return headerAnimator.Play();
    }

    /// <summary>Asks for the press, and ends when the claim that it starts has ended.</summary>
    public async Task ManageCollectOperations(Node referenceObject)
    {
        if (activateReferenceImage)
        {
            // The reference may have been destroyed while the chest was opening, hence the OrNull
            // check.
            referenceObject.OrNull()?.SetActive(true);
        }

        await InitializeTapToClaimText();
        // Armed before input is switched on, so the first press that gets through already counts
        // as the claim.
        Gifts.ClaimOnNextPress(Collect);
        CommonSignal.SetInputState.Raise(true);
        await Wait.While(() => isAnimationPlaying, DestroyToken);
        Gifts.RestoreInputIfAsked();
    }

    public async Task Collect()
    {
        // Input goes off first, so that further presses do nothing while the items fly.
        CommonSignal.SetInputState.Raise(false);
        Gifts.SetCanvasGroupState(false, CanvasGroup);
        giftObject.FadeSkeletonView();
        HapticManager.instance?.PlayHaptic(HapticType.Light);

        await Gifts.FlySelection(
            durationMoveCurrencyObjectsToTargets.value, delayMoveCurrencyObjectsToTargets.value, easeMoveCurrencyObjectsToTargets.value);
        tapToClaimText.Node.SetActive(false);
        // Cleared last, because it releases ManageCollectOperations, which then restores input and
        // ends the presentation.
        isAnimationPlaying = false;
    }

    private Task InitializeTapToClaimText()
    {
        tapToClaimText.Node.SetActive(true);
        return tapToClaimText.Node.TweenScale(1, ClaimLabelPopSeconds).From(Vector3.Zero).WithEase(Ease.OutBack).AsTask();
    }
}

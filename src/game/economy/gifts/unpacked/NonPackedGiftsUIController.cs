/*
 * Runs the grid presentations and the closing steps that a single item shares with them.
 * CollectGifts shows grid and texts together, arms the press, then waits for
 * isClaimAnimationCompleted, which CollectGift sets once the items have landed. CollectSilentGifts
 * uses neither press nor flag and sends the grid off after a short pause. In both, CreateUIObjects
 * must come before FlySelection, because it fills the selection in GiftSystem that is flown.
 */
namespace _GameCore.Modules.Economy;

/// <summary>Presents items without a chest: a grid that waits for a press, a grid that flies off by itself, or a single item.</summary>
public sealed partial class NonPackedGiftsUIController : Component
{
    private const float CellSide = 288;
    private const int MostFullSizeColumns = 4;
    private const float PopSeconds = 0.25f;
    private const float PopStaggerSeconds = 0.05f;
    private const float SilentGridSeconds = 0.5f;

    public required Node giftsParentTransform;
    public required GridLayoutGroup layout;

    private bool isClaimAnimationCompleted;

    public required CanvasGroup CanvasGroup { get; set; }

    private static GiftSystem Gifts => GiftSystem.instance;

    /// <summary>Ends when the items have been claimed by a press and have landed.</summary>
    public async Task CollectGifts(
        CurrencyPack pack,
        bool activateGameUIEventSystem = true,
        string? title = null,
        string? description = null)
    {
        Gifts.ActivateGameUIEventSystem = activateGameUIEventSystem;
        InitializeUnlessPrepared(title, description);
        Gifts.SetCanvasGroupState(true, CanvasGroup);
        Gifts.SetMaskState(true);

        await Wait.NextStep(DestroyToken);
        // The press is armed only after both have ended, so a claim cannot start while views or
        // texts are still coming in.
        await Task.WhenAll(ShowFields(), CreateUIObjects(pack));
        // The awaited tweens are given no token, so destruction during them is checked for here.
        DestroyToken.ThrowIfCancellationRequested();
        Gifts.ClaimOnNextPress(() => CollectGift(() => Gifts.FlySelection()));
        await WaitUntilGiftClaimed();
    }

    /// <summary>The grid alone, without dimming, texts or press.</summary>
    public async Task CollectSilentGifts(CurrencyPack pack)
    {
        // Input stays off for the whole run, as no press is needed, and is switched on again at
        // the end.
        CommonSignal.SetInputState.Raise(false);
        HideFields(withAnimation: false);
        Gifts.SetCanvasGroupState(true, CanvasGroup);
        Gifts.SetMaskState(false);

        await Wait.NextStep(DestroyToken);
        await CreateUIObjects(pack);
        await Wait.Seconds(SilentGridSeconds, DestroyToken);
        await Gifts.FlySelection();
        // GiftSystem may be gone by the time the flight ends; the input signal is raised even
        // then.
        Gifts.OrNull()?.SetCanvasGroupState(false, CanvasGroup);
        CommonSignal.SetInputState.Raise(true);
    }

    /// <summary>Pops the views in, the last one first.</summary>
    private Task CreateUIObjects(CurrencyPack pack)
    {
        Gifts.SetSelectedGiftObjects([.. pack.items], giftsParentTransform);
        SetLayoutProperties(pack.items.Count);
        return Task.WhenAll(Gifts.SelectedGiftPoolObjects.Select((view, index) => view.Node
            .TweenScale(1, PopSeconds)
            .WithEase(Ease.OutBack)
            .WithDelay(Math.Max(0, PopSeconds - (PopStaggerSeconds * index)))
            .AsTask()));
    }

    private void SetLayoutProperties(int itemCount)
    {
        // Up to 16 items keep four columns of 288. With 17 the root rounds up to 5 and cells
        // shrink to 288 * 4 / 5 = 230.4, so the cells of a row still add up to 1152.
        var columns = Math.Max(MostFullSizeColumns, MathF.Ceiling(MathF.Sqrt(itemCount)));
        layout.cellSize = new Vector2(CellSide * MostFullSizeColumns / columns);
    }

    private async Task CollectGift(Func<Task> fly)
    {
        // Lets the next presentation write its own texts again.
        isInitialized = false;
        CommonSignal.SetInputState.Raise(false);
        HideFields(withAnimation: true);
        Gifts.SetMaskState(false);

        // The flight is passed in, so a whole selection and a single view get the same steps
        // before and after it.
        await fly();
        DestroyToken.ThrowIfCancellationRequested();
        Gifts.SetCanvasGroupState(false, CanvasGroup);
        Gifts.RestoreInputIfAsked();
        // Set last, so that whoever waits for the claim resumes with the canvas hidden and input
        // already dealt with.
        isClaimAnimationCompleted = true;
    }

    private Task WaitUntilGiftClaimed() => Wait.Until(() => isClaimAnimationCompleted, DestroyToken);
}

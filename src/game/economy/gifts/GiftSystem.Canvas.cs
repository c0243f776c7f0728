namespace _GameCore.Modules.Economy;

public sealed partial class GiftSystem
{
    private const float GROUP_FADE_IN_SECONDS = 0.1f;
    private const float GROUP_FADE_OUT_SECONDS = 0.5f;
    private const float MASK_ALPHA = 0.9f;
    private const float MASK_FADE_OUT_SECONDS = 1;

    public required Canvas canvas;
    public required Image mask;

    public void SetCanvasGroupState(bool isActive, CanvasGroup canvasGroup, bool withMainCanvas = true)
    {
        Tweens.Kill(canvasGroup);
        canvasGroup.BlocksInput = isActive;
        if (isActive)
        {
            SetShown();
            canvasGroup.TweenAlpha(1, GROUP_FADE_IN_SECONDS);
        }
        else
        {
            canvasGroup.TweenAlpha(0, GROUP_FADE_OUT_SECONDS).OnComplete(SetShown);
        }

        void SetShown()
        {
            canvasGroup.Node.SetActive(isActive);
            if (withMainCanvas)
            {
                ShowCanvasWhileInUse();
            }
        }
    }

    /// <summary>The mask always comes at once; only its going can be animated.</summary>
    public void SetMaskState(bool isActive, bool withAnimation = true)
    {
        Tweens.Kill(mask);
        if (!isActive && withAnimation)
        {
            mask.TweenAlpha(0, MASK_FADE_OUT_SECONDS);
        }
        else
        {
            mask.Alpha = isActive ? MASK_ALPHA : 0;
        }
    }

    /// <summary>One presenter may have started while the other was fading out.</summary>
    private void ShowCanvasWhileInUse()
    {
        var isInUse = PackedGiftsController.CanvasGroup.Node.IsActiveSelf || NonPackedGiftsController.CanvasGroup.Node.IsActiveSelf;
        canvas.Node.SetActive(isInUse);
        if (!isInUse)
        {
            SetMaskState(false, withAnimation: false);
        }
    }
}

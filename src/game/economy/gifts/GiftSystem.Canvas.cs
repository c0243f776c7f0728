/*
 * Shows and hides the canvas shared by the two gift presenters, along with its mask.
 * SetCanvasGroupState fades one group and, unless told otherwise, has ShowCanvasWhileInUse decide
 * whether the canvas stays active. The canvas goes off, and the mask is cleared, only when neither
 * presenter's node is active. Both state methods first kill the tweens on their target, so that an
 * older fade does not work against the new state.
 */
namespace _GameCore.Modules.Economy;

public sealed partial class GiftSystem
{
    private const float GroupFadeInSeconds = 0.1f;
    private const float GroupFadeOutSeconds = 0.5f;
    private const float MaskAlpha = 0.9f;
    private const float MaskFadeOutSeconds = 1;

    public required Canvas canvas;
    public required Image mask;

    public void SetCanvasGroupState(bool isActive, CanvasGroup canvasGroup, bool withMainCanvas = true)
    {
        Tweens.Kill(canvasGroup);
        // Changes at once, so a group that is fading out no longer blocks input.
        canvasGroup.BlocksInput = isActive;
        if (isActive)
        {
            // The node is activated before fading in but deactivated only after fading out, since
            // an inactive node would hide the fade.
            SetShown();
            canvasGroup.TweenAlpha(1, GroupFadeInSeconds);
        }
        else
        {
            canvasGroup.TweenAlpha(0, GroupFadeOutSeconds).OnComplete(SetShown);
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
            mask.TweenAlpha(0, MaskFadeOutSeconds);
        }
        else
        {
            mask.Alpha = isActive ? MaskAlpha : 0;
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

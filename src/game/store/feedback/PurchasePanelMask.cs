/*
 * Fades a panel's shade in or out, with one flag deciding the target alpha, the duration, the
 * input blocking and the node's final state.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The shade behind a purchase panel. A panel of the main flow does without it.</summary>
internal static class PurchasePanelMask
{
    private const float ShownAlpha = 0.9f;
    private const float ShowSeconds = 0.15f;
    private const float HideSeconds = 0.075f;

    public static void SetMaskState(this Panel panel, Image mask, bool isActive)
    {
        // A panel without a command does not match this pattern, so its shade is still driven.
        if (panel.command is { IsSubCommand: false })
        {
            return;
        }

        // An earlier fade left running could finish later and put the node back in the old state.
        Tweens.Kill(mask);
        mask.BlocksInput = isActive;
        if (isActive)
        {
            mask.Node.SetActive(true);
        }

        mask.TweenAlpha(isActive ? ShownAlpha : 0, isActive ? ShowSeconds : HideSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => mask.Node.SetActive(isActive));
    }
}

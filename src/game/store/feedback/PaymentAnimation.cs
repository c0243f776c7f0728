/*
 * Builds the overlay on first use, then keeps and reuses it. SetAnimationState changes its
 * visibility, its clip and the input state together, and a completed purchase switches it off
 * through the signal that Initialize subscribes to.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The overlay that covers the screen, and holds its input, while the store works.</summary>
public sealed class PaymentAnimation
{
    private const string WaitingClip = "Play";

    public required Node animationParent;
    public required Func<Node> paymentAnimationPrefab;

    private Node? paymentAnimationPanel;
    private SkeletonView? skeletonAnimation;

    public Node PaymentAnimationPanel => paymentAnimationPanel ??= CreatePanel();

    public void Initialize() => CommonSignal.OnProcessPurchaseCompleted += (_, _) => SetAnimationState(false);

    public void SetAnimationState(bool isActive)
    {
        // A repeated call must not restart the clip or raise the input signal again. Reading the
        // property also creates the panel, so the skeleton has been looked up by the time it is
        // used below.
        if (PaymentAnimationPanel.IsActiveSelf == isActive)
        {
            return;
        }

        if (isActive)
        {
            skeletonAnimation?.Play(WaitingClip);
        }
        else
        {
            skeletonAnimation?.Rewind();
        }

        PaymentAnimationPanel.SetActive(isActive);
        CommonSignal.SetInputState.Raise(!isActive);
    }

    private Node CreatePanel()
    {
        var panel = paymentAnimationPrefab();
        panel.SetActive(false);
        panel.SetParent(animationParent, keepWorld: false);
        skeletonAnimation = panel.GetInChildren<SkeletonView>(includeInactive: true);
        return panel;
    }
}

/*
 * Moves a currency object through its presentation: the amount counts up, the focus animation pops
 * it out and leaves it hovering, and MoveToTarget flies it off and resets it. MoveToTarget does
 * not release the item's silent amount; that is left to its caller.
 */
namespace _GameCore.Modules.Economy;

public sealed partial class CurrencyObject
{
    private const int SmallestCountedUpAmount = 101;
    private const float CountUpSeconds = 1;
    private const float FocusScale = 1.75f;
    private const float FocusScaleSeconds = 0.35f;
    private const float FocusFadeSeconds = 0.15f;
    private const float FocusMoveSeconds = 0.45f;
    private const float FlightBendUnits = 2;
    private const float LandingScale = 0.45f;

    /// <summary>Counts a large amount up; a small one stays as it is.</summary>
    public void AnimateAmountText(int? initialAmount = null, int? finalAmount = null, float delay = 0.5f)
    {
        // The size test looks at Item.amount, not at finalAmount: 100 keeps its text, 101 is
        // cleared and counted up.
        if (Item is { itemConsumeType: InventoryItemConsumeType.CountBased, amount: >= SmallestCountedUpAmount })
        {
            amountText.Text = "";
            amountText.DOTextInt(initialAmount ?? 0, finalAmount ?? Item.amount, CountUpSeconds, Item.CountPrefix).WithDelay(delay);
        }
    }

    public Task FadeAmountText(float alpha, float duration, AnimationEase ease) =>
        amountText.TweenAlpha(alpha, duration).SetEase(ease).AsTask();

    /// <summary>Pops out at the start, springs to the target and hovers there. Both are world positions.</summary>
    public async Task PlayFocusAnimation(Vector3 startPos, Vector3 targetPos, CancellationToken cancellationToken = default)
    {
        // Tweens still running would pull against the new ones. Icon and text are killed
        // separately because their fades run on them, not on the node.
        Node.KillTweens();
        Tweens.Kill(itemIcon);
        Tweens.Kill(amountText);
        Node.SetActive(true);
        Node.TweenScale(FocusScale, FocusScaleSeconds)
            .From(Vector3.Zero)
            .WithEase(Ease.OutBack)
            .OnComplete(() => Node.TweenScale(1, FocusScaleSeconds));
        itemIcon.TweenAlpha(1, FocusFadeSeconds).From(0);
        amountText.TweenAlpha(1, FocusFadeSeconds).From(0);

        // Only the move is awaited. It takes 0.45 seconds, while growing and settling take 0.35 +
        // 0.35 = 0.7, so the hover begins as the scale still settles.
        await Node.TweenPosition(targetPos, FocusMoveSeconds).From(startPos).WithEase(Ease.OutBack).AsTask();
        if (!IsInThePool)
        {
            ((IInventoryItemUIObject)this).PlayIdleAnimation();
        }
    }

    /// <summary>Curves to the target, punches it, and goes back to the pool.</summary>
    public async Task MoveToTarget(Node targetTransform, float moveDuration, Ease moveEase, bool isSpeedBased = false)
    {
        var target = targetTransform.Position;
        Node.Position = Node.Position with { Z = target.Z };
        // A flight from X = 0 to X = 4 bends at X = 2 + 2 = 4, halfway in height.
        var bend = Vector3.Lerp(Node.Position, target, 0.5f) + (Vector3.UnitX * FlightBendUnits);
        var flight = Node.TweenPath([bend, target], moveDuration, isSpeedBased).WithEase(moveEase).OnComplete(() =>
        {
            // The target may be destroyed during the flight, hence OrNull.
            targetTransform.OrNull()?.Punch(ObjectType.CommonUIPunchParticle).Forget();
            HapticManager.instance?.PlayHaptic(HapticType.Light);
        });
        // Shrinking fills the second half of the flight: a flight of 1 second starts to shrink at
        // 0.5.
        Node.TweenScale(LandingScale, flight.Duration / 2).WithDelay(flight.Duration / 2).WithEase(Ease.Linear);

        await flight.AsTask();
        this.ResetObject();
    }
}

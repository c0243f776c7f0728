namespace _GameCore.Modules.Economy;

public sealed partial class CurrencyObject
{
    private const int SMALLEST_COUNTED_UP_AMOUNT = 101;
    private const float COUNT_UP_SECONDS = 1;
    private const float FOCUS_SCALE = 1.75f;
    private const float FOCUS_SCALE_SECONDS = 0.35f;
    private const float FOCUS_FADE_SECONDS = 0.15f;
    private const float FOCUS_MOVE_SECONDS = 0.45f;
    private const float FLIGHT_BEND_UNITS = 2;
    private const float LANDING_SCALE = 0.45f;

    /// <summary>Counts a large amount up; a small one stays as it is.</summary>
    public void AnimateAmountText(int? initialAmount = null, int? finalAmount = null, float delay = 0.5f)
    {
        if (Item is { itemConsumeType: InventoryItemConsumeType.CountBased, amount: >= SMALLEST_COUNTED_UP_AMOUNT })
        {
            amountText.Text = "";
            amountText.DOTextInt(initialAmount ?? 0, finalAmount ?? Item.amount, COUNT_UP_SECONDS, Item.CountPrefix).WithDelay(delay);
        }
    }

    public Task FadeAmountText(float alpha, float duration, AnimationEase ease) =>
        amountText.TweenAlpha(alpha, duration).SetEase(ease).AsTask();

    /// <summary>Pops out at the start, springs to the target and hovers there. Both are world positions.</summary>
    public async Task PlayFocusAnimation(Vector3 startPos, Vector3 targetPos, CancellationToken cancellationToken = default)
    {
        Node.KillTweens();
        Tweens.Kill(itemIcon);
        Tweens.Kill(amountText);
        Node.SetActive(true);
        Node.TweenScale(FOCUS_SCALE, FOCUS_SCALE_SECONDS)
            .From(Vector3.Zero)
            .WithEase(Ease.OutBack)
            .OnComplete(() => Node.TweenScale(1, FOCUS_SCALE_SECONDS));
        itemIcon.TweenAlpha(1, FOCUS_FADE_SECONDS).From(0);
        amountText.TweenAlpha(1, FOCUS_FADE_SECONDS).From(0);

        await Node.TweenPosition(targetPos, FOCUS_MOVE_SECONDS).From(startPos).WithEase(Ease.OutBack).AsTask();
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
        var bend = Vector3.Lerp(Node.Position, target, 0.5f) + (Vector3.UnitX * FLIGHT_BEND_UNITS);
        var flight = Node.TweenPath([bend, target], moveDuration, isSpeedBased).WithEase(moveEase).OnComplete(() =>
        {
            targetTransform.OrNull()?.Punch(ObjectType.CommonUIPunchParticle).Forget();
            HapticManager.instance?.PlayHaptic(HapticType.Light);
        });
        Node.TweenScale(LANDING_SCALE, flight.Duration / 2).WithDelay(flight.Duration / 2).WithEase(Ease.Linear);

        await flight.AsTask();
        this.ResetObject();
    }
}

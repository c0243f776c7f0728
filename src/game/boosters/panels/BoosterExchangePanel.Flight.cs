/*
 * Plays the reward after a purchase and lets the stock that was collected silently show up piece
 * by piece. PlayCollectAnimation splits the item into shares, and MoveToTarget runs one Fly for
 * each, staggered in time, with input shut until all have ended. Fly waits its turn, lets
 * FlyObject carry the icon to the button, punches the badge there and releases its share.
 */
namespace _GameCore.Modules.Boosters;

// The bought boosters pop up around the middle of the screen and fly into their button, which counts each as it lands.
public sealed partial class BoosterExchangePanel
{
    /// <summary>In canvas units.</summary>
    public required AnimationFloat spawnCircleRadius;
    public required AnimationFloat spawnDelay;
    public required AnimationFloat spawnScaleDuration;
    public required AnimationEase spawnScaleEase;
    public required AnimationFloat delayBeforeMove;

    /// <summary>In world units a second.</summary>
    public required AnimationFloat moveSpeed;
    public required AnimationEase moveEase;
    public required AnimationFloat moveTargetScale;
    public required AnimationEase moveScaleEase;
    public required AnimationFloat targetPunchScale;
    public required AnimationFloat targetPunchDuration;
    public required AnimationFloat delayBeforeAmountChange;

    public Task PlayCollectAnimation(InventoryItem item) => MoveToTarget(item);

    private async Task MoveToTarget(InventoryItem item)
    {
        CommonSignal.SetInputState.Raise(false);

        // Unlimited time flies as one object, however many seconds it holds.
        var isCounted = item.itemConsumeType == InventoryItemConsumeType.CountBased;
        // A counted item of amount 3 becomes three flights of a share of 1, so the released shares
        // add up to what was bought. With a spawnDelay of 0.1 they start at 0, 0.1 and 0.2
        // seconds.
        var (count, share) = isCounted ? (item.amount, new InventoryItem(item) { amount = 1 }) : (1, item);
        var target = CurrencyObjectController.instance.GetTargetTransform(item.itemType);
        var moveAnimations = Enumerable.Range(0, count).Select(index => Fly(share, target, index * spawnDelay.value));
        // The query is lazy: WhenAll runs through it once, and that starts the flights.
        await Task.WhenAll(moveAnimations);
        CommonSignal.SetInputState.Raise(true);
    }

    private async Task Fly(InventoryItem share, Node? target, float delay)
    {
        var punch = Task.CompletedTask;
        try
        {
            await Wait.Seconds(delay, DestroyToken);
            await FlyObject(share, target);
            if (target?.Get<BoosterIndicator>()?.AmountFieldTransform is { } badge)
            {
                // The punch is started but not awaited yet, so that the amount can change while
                // the badge is still moving.
                punch = badge.Punch(targetPunchScale.value, targetPunchDuration.value);
                await Wait.Seconds(delayBeforeAmountChange.value, DestroyToken);
            }
        }
        finally
        {
            // Runs even if the flight is cancelled or fails; otherwise the share would stay silent
            // although it has been paid for.
            InventorySystem.ReleaseSilentItem(share);
        }

        await punch;
    }

    private async Task FlyObject(InventoryItem share, Node? target)
    {
        // Normalizing puts the point on the rim of the circle, not somewhere inside it.
        var place = new Vector3(Chance.InsideUnitCircle, 0).Normalized * spawnCircleRadius.value;
        var view = CurrencyObjectController.instance.GetCurrencyObject(CurrencyObjectTemplateType.Template3, share, place, scale: 0);
        // Without a target the object stays where it popped up: the distance is 0, and so is the
        // time of the move.
        var end = (target ?? view.Node).Position;
        // The speed is fixed and the time follows from the distance: 6 units at a speed of 12 take
        // 0.5 seconds.
        var seconds = Vector3.Distance(view.Node.Position, end) / moveSpeed.value;
        await new Sequence()
            .Append(view.Node.TweenScale(1, spawnScaleDuration.value).SetEase(spawnScaleEase))
            .AppendInterval(delayBeforeMove.value)
            .Append(view.Node.TweenPosition(end, seconds).SetEase(moveEase))
            .Join(view.Node.TweenScale(moveTargetScale.value, seconds).SetEase(moveScaleEase))
            .For(view.Node)
            .AsTask(DestroyToken);
        BoardFeedback.LightHaptic();
        view.ResetObject();
    }
}

namespace _GameCore.Modules.Economy;

/// <summary>One coin of a burst. It carries a share of the reward, which the counter shows once the coin is back in its pool.</summary>
public sealed class AnimatedCoin : PoolObject
{
    private const int SlowestSpin = 2;
    private const int FastestSpin = 3;

    public required Animator animator;
    public required AnimationFloat moveDuration;
    public required AnimationEase moveEase;
    public required AnimationFloat scaleDuration;
    public required AnimationEase scaleEase;
    public required AnimationFloat indicatorPunchScale;
    public required AnimationFloat indicatorPunchDuration;

    private InventoryItem? inventoryItem;

    /// <summary>Pops in, flies along the path (in its parent's space) and punches the counter.</summary>
    public async Task Play(
        InventoryItem item,
        Vector3 rotation = default,
        float? speedMultiplier = null,
        CancellationToken cancellationToken = default,
        params Vector3[] path)
    {
        var speed = speedMultiplier ?? 1;
        inventoryItem = item;
        Node.EulerAngles = rotation;
        var flight = new Sequence()
            .Append(Node.TweenScale(Node.LocalScale, scaleDuration.value / speed).From(Vector3.Zero).SetEase(scaleEase))
            .Append(Node.TweenLocalPath(path, moveDuration.value / speed).SetEase(moveEase))
            .For(Node);
        await flight.AsTask(cancellationToken);

        Stop();
        if (flight.IsComplete && CurrencyObjectController.instance.GetTargetTransform(item) is { } target)
        {
            await PunchCounter(target, cancellationToken);
        }
    }

    public void Stop() => this.ResetObject();

    /// <summary>Whatever ends the flight ends here, so the share is released exactly once.</summary>
    public override void OnReset()
    {
        Node.KillTweens();
        Node.EulerAngles = Vector3.Zero;
        if (inventoryItem is { } share)
        {
            inventoryItem = null;
            InventorySystem.ReleaseSilentItem(share);
        }
    }

    protected override void OnEnable() => animator.Speed = Chance.Range(SlowestSpin, FastestSpin + 1);

    private Task PunchCounter(Node target, CancellationToken cancellationToken)
    {
        var body = target.GetCoinIndicatorFromTransform()?.visualsTransform ?? target;
        HapticManager.instance?.PlayHaptic(HapticType.Light);
        PoolFactory.instance.GetObject(ObjectType.CommonUIPunchParticle, body, target.Position with { Z = body.Position.Z });
        AudioSystem.instance?.PlaySoundEffectOneShot(SoundEffectType.AnimatedCoinPunchSound);
        return body.Punch(indicatorPunchScale.value, indicatorPunchDuration.value, cancellationToken);
    }
}

namespace _Project.Scripts;

// Short scripted moves: to a ready slot, onto the conveyor, into a slot.
public sealed partial class Car
{
    private const float TurnDegreesPerSecond = 720;
    private const float MinTurnDistance = 0.01f;
    private const float SettleSeconds = 0.2f;

    // A car must be on the conveyor before the next tick.
    private const float TransitionMarginSeconds = 0.02f;
    private const float FrontPointShare = 0.6f;

    private Tween? _move;
    private Tween? readyTransformSequence;

    /// <summary>Makes a tween the car's one running move. Two moves at once would pull the car to two places.</summary>
    public Tween StartMove(Tween move)
    {
        CancelMove();
        return _move = move.BoundTo(Node);
    }

    public void CancelMove()
    {
        _move?.Kill();
        _move = null;
    }

    public void MoveToReadyTransform(Node slot, float duration, float delay = 0) => readyTransformSequence = StartMove(new Sequence()
        .AppendInterval(delay)
        .Append(Node.TweenPosition(slot.Position, duration))
        .Join(Node.TweenRotation(slot.Rotation, duration)));

    public void CancelReadyTransformAnimation() => readyTransformSequence?.Kill();

    /// <summary>Makes the car a child of a slot and lets it glide there.</summary>
    public void SettleInto(Node slot)
    {
        Node.SetParent(slot);
        StartMove(new Sequence()
            .Append(Node.TweenLocalPosition(Vector3.Zero, SettleSeconds))
            .Join(Node.TweenLocalRotation(Quaternion.Identity, SettleSeconds)));
    }

    /// <summary>Drives past the holder's front point onto the conveyor. Null for a car that already rides.</summary>
    public Tween? StartTransitionToSpline(SplineSample sample, Holder holder)
    {
        CancelReadyTransformAnimation();
        if (isFollowing)
        {
            return null;
        }

        lastHolder = holder;
        BoardFeedback.LightHaptic();

        var seconds = 1 / Constants.LEVEL_SPEED - TransitionMarginSeconds;
        var mouth = holder.frontPoint.Position;
        return StartMove(new Sequence()
            .Append(Node.TweenPosition(mouth, seconds * FrontPointShare)
                .WithEase(Ease.Linear)
                .OnUpdate(() => TurnTowards(mouth - Node.Position)))
            .Append(Node.TweenPosition(sample.Position, seconds * (1 - FrontPointShare)))
            .Join(Node.TweenRotation(sample.Rotation, seconds * (1 - FrontPointShare)))
            .OnComplete(() => OnTransitionComplete(holder)));
    }

    /// <summary>Steers one step's worth towards a direction.</summary>
    public void TurnTowards(Vector3 direction)
    {
        if (direction.Length() > MinTurnDistance)
        {
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Look(direction), TurnDegreesPerSecond * Time.DeltaTime);
        }
    }

    private void OnTransitionComplete(Holder holder)
    {
        isFollowing = true;
        Node.SetParent(null);
        ApplyConveyorScale();
        BoardFeedback.LightHaptic();
        CurrentBoard.Conveyor.AddGameUnitToConveyor(this, holder);
    }
}

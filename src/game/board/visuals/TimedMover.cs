namespace _Project.Scripts;

/// <summary>A developer's tool: the keys Q and T move a follower along its spline in a fixed time.</summary>
public sealed class TimedMover : Component
{
    public required SplineFollower follower;

    private Tween? _move;

    protected override void OnUpdate()
    {
        if (Input.Key == 'q')
        {
            MoveTo(percent: 0.75, seconds: 2);
        }
        else if (Input.Key == 't')
        {
            MoveTo(percent: 0.1, seconds: 0.5f);
        }
    }

    private void MoveTo(double percent, float seconds)
    {
        if (_move is not { IsActive: true })
        {
            _move = Tweens.To(() => follower.Percent, follower.SetPercent, percent, seconds)
                .WithEase(Ease.Linear)
                .OnUpdate(() => Log.Debug($"[TimedMover] {follower.Percent:P0} of the spline"))
                .BoundTo(this);
        }
    }
}

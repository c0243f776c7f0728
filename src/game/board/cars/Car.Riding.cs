namespace _Project.Scripts;

// Riding the conveyor: each tick starts a glide to the middle of the next cell.
public sealed partial class Car
{
    private const float MinGlideSeconds = 0.0001f;

    private Spline? _spline;
    private bool moveStatus;
    private double _glideStart;
    private double _glideSpan;
    private float _glideSeconds;
    private float _glideSecondsLeft;

    /// <summary>The cell that the car is in, or is gliding into.</summary>
    public int EdgeIndex { get; set; }

    /// <summary>True while the car is on the conveyor.</summary>
    public bool isFollowing { get; private set; }

    public bool GetMoveStatus() => moveStatus;

    /// <summary>A stopped car ends the glide it has begun, so that it waits in the middle of its cell.</summary>
    public void SetMoveStatus(bool status) => moveStatus = status;

    public void MoveToNextEdge(double startPercent, double endPercent, float duration)
    {
        if (!moveStatus || !isFollowing)
        {
            return;
        }

        _glideStart = startPercent;
        _glideSpan = endPercent - startPercent + (startPercent > endPercent ? 1 : 0);
        _glideSeconds = _glideSecondsLeft = MathF.Max(duration, MinGlideSeconds);
    }

    /// <summary>Advances the running glide. The conveyor calls it, so that cars and ticks share one clock.</summary>
    public void Glide(float seconds)
    {
        if (_glideSecondsLeft <= 0 || _spline is null)
        {
            return;
        }

        _glideSecondsLeft = MathF.Max(0, _glideSecondsLeft - seconds);
        var sample = _spline.Evaluate((_glideStart + _glideSpan * (1 - _glideSecondsLeft / _glideSeconds)) % 1);
        Node.Position = sample.Position;
        Node.Rotation = sample.Rotation;
    }

    /// <summary>Glides to the car's cell on a conveyor that has grown by <paramref name="offset"/> cells.</summary>
    public void ApplyBoosterCellShiftAnimated(
        int newEdgeIndex, double currentPercent, double targetPercent, float duration, int newCellCount, int offset)
    {
        EdgeIndex = oldIndex = newEdgeIndex;
        if (newCellCount > 0 && originHolderCellIndex != NoCell)
        {
            originHolderCellIndex = (originHolderCellIndex + offset % newCellCount + newCellCount) % newCellCount;
        }

        moveStatus = true;
        MoveToNextEdge(currentPercent, targetPercent, duration);
    }

    public void StopFollowing()
    {
        StopFollowingSilent();
        CurrentBoard.Conveyor.RemoveGameUnitFromConveyor(this);
    }

    /// <summary>Stops the ride without telling the conveyor.</summary>
    public void StopFollowingSilent()
    {
        isFollowing = false;
        moveStatus = false;
        EdgeIndex = 0;
        _glideSecondsLeft = 0;
    }
}

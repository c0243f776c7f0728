namespace Pebblemoor.Engine;

/// <summary>Holds its node at a place on a spline, facing the way it goes.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline { get; set; }

    public double Percent { get; private set; }

    /// <summary>Puts the node on the spline at once.</summary>
    public void SetPercent(double percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        if (Spline.OrNull()?.Evaluate(Percent) is { } sample)
        {
            Node.Position = sample.Position;
            Node.Rotation = sample.Rotation;
        }
    }
}

namespace Pebblemoor.Engine;

/// <summary>Carries its node along a spline at an even speed, facing the way it goes.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline { get; set; }

    /// <summary>Whether it moves on by itself every step.</summary>
    public bool Follow { get; set; }

    /// <summary>World units a second.</summary>
    public float FollowSpeed { get; set; } = 1;

    /// <summary>Whether it starts over at the end of the spline, or stops there.</summary>
    public bool Loops { get; set; }

    /// <summary>Its place beside (x) and above (y) the spline.</summary>
    public Vector2 Offset { get; set; }

    public double Percent { get; private set; }

    /// <summary>Puts the node on the spline at once.</summary>
    public void SetPercent(double percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        if (Spline.OrNull()?.Evaluate(Percent) is { } sample)
        {
            Node.Position = sample.Offset(Offset);
            Node.Rotation = sample.Rotation;
        }
    }

    public void Move(float distance)
    {
        if (Spline.OrNull() is { Length: > 0 } spline)
        {
            var percent = Percent + (double)distance / spline.Length;
            SetPercent(Loops ? percent - Math.Floor(percent) : percent);
        }
    }

    protected override void OnUpdate()
    {
        if (Follow)
        {
            Move(FollowSpeed * Time.DeltaTime);
        }
    }
}

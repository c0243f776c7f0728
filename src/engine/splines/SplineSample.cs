namespace Pebblemoor.Engine;

/// <summary>A place on a spline and the way the spline runs there.</summary>
public readonly record struct SplineSample(double Percent, Vector3 Position, Vector3 Forward)
{
    public Vector3 Right => (Vector3.Cross(Vector3.UnitY, Forward)).Normalized;

    public Vector3 Up => Vector3.Cross(Forward, Right);

    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(Forward.X, Forward.Z), -MathF.Asin(Math.Clamp(Forward.Y, -1, 1)), 0);

    /// <summary>The point that lies x to the right of this place and y above it.</summary>
    public Vector3 Offset(Vector2 offset) => Position + Right * offset.X + Up * offset.Y;
}

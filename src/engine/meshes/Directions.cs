namespace Pebblemoor.Engine;

/// <summary>Unit vectors that stay zero, and never turn into NaN, for a vector without length.</summary>
internal static class Directions
{
    private const float NoLength = 1e-12f;

    public static Vector3 Of(Vector3 vector) => vector.LengthSquared() > NoLength ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 Of(Vector2 vector) => vector.LengthSquared() > NoLength ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 AtAngle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}

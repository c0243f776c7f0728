/*
 * Stores a corner and a size, from which the other corners, tests and derived rectangles are
 * computed. Sizes are not checked, so a negative one passes through; Between puts two corners in
 * order first.
 */
namespace Pebblemoor.Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => PointAt(new Vector2(0.5f));

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// The least edges belong to the rectangle and the far ones do not, so a point on the border of
    /// two adjoining rectangles lies in only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public Rect Inset(float margin) => Inset(margin, margin);

    /// <summary>
    /// A negative margin enlarges, and one above half the size gives a negative size.
    /// </summary>
    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    public Rect Offset(float x, float y) => new(X + x, Y + y, Width, Height);

    /// <summary>The shared part; of size 0 when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the limit at zero, spans 0 to 10 and 20 to 30 would give a width of -10.
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>The upright box around the transformed corners.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        // The matrix rows show where each side points after the transform, and their absolute
        // parts add up to the box: 10 by 4 turned by 90 degrees becomes 4 by 10.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}

/*
 * Gives the layout code its box geometry as immutable values, where each operation returns a new
 * box or a measure.
 */
namespace Pebblemoor.Levels;

/// <summary>An upright rectangle on the ground: X to the right, Y away from the player.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 halfSize) => new(center - halfSize, center + halfSize);

    /// <summary>
    /// Needs at least one point, as Aggregate throws on none.
    /// </summary>
    public static Box Covering(IEnumerable<Vector2> points) => points.Select(point => new Box(point, point)).Aggregate((a, b) => a.With(b));

    public Box With(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Boxes that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Shared edges count as inside, since the union is then unchanged.
    /// </summary>
    public bool Contains(Box other) => With(other) == this;

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));
}

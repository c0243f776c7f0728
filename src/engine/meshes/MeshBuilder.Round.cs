/*
 * Places copies of a profile as rings of vertices, one for each angle or path sample, and has
 * JoinRings fill the strips between them. The rings must have equally many corners and follow each
 * other directly in _vertices, because the joining computes its indices from the first vertex.
 * Triangles are wound by their normals, so a profile's order matters only where Rim derives
 * normals from it.
 */
namespace Pebblemoor.Engine;

// Shapes made by moving a profile: around the y axis, or along a path. Use Group to lay them on their side.
public sealed partial class MeshBuilder
{
    /// <summary>Turns a profile of (radius, height) points, listed from bottom to top, around the y axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, IReadOnlyList<Vector2> profile, Paint paint, int sides = 12) =>
        Lathe(origin, new Rim(profile, isClosed: false).Corners, paint, sides);

    /// <summary>
    /// The arc from pole to pole spans half a turn, so it takes half the steps: 12 sides give 6 of
    /// 30 degrees. Fewer than 2 would leave only the poles.
    /// </summary>
    public MeshBuilder Sphere(Vector3 center, float radius, Paint paint, int sides = 12) =>
        Lathe(center, Arc(Vector2.Zero, radius, -90, 90, Math.Max(sides / 2, 2)), paint, sides);

    /// <summary>The upper half of a sphere.</summary>
    public MeshBuilder Dome(Vector3 center, float radius, Paint paint, int sides = 12) =>
        Lathe(center, Arc(Vector2.Zero, radius, 0, 90, Math.Max(sides / 4, 2)), paint, sides);

    /// <summary>A ring lying flat, or its first <paramref name="degrees"/> from +x towards +z.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, Paint paint, int sides = 16, float degrees = 360) =>
        Lathe(center, Arc(new Vector2(radius, 0), tubeRadius, -180, 180, 8), paint, sides, degrees);

    /// <summary>An upright cylinder, closed at both ends.</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, Paint paint, float bevel = 0, int sides = 12)
    {
        var (top, flat) = (height / 2, radius - bevel);
        // Cap and wall have corners with their own normals. Without a bevel these share a place,
        // which keeps the edge sharp, and AddTriangle drops the strip between them for having no
        // area.
        List<RimCorner> profile =
        [
            new(new Vector2(0, -top), -Vector2.UnitY),
            new(new Vector2(flat, -top), -Vector2.UnitY),
            new(new Vector2(radius, bevel - top), Vector2.UnitX),
            new(new Vector2(radius, top - bevel), Vector2.UnitX),
            new(new Vector2(flat, top), Vector2.UnitY),
            new(new Vector2(0, top), Vector2.UnitY),
        ];
        return Lathe(center, profile, paint, sides);
    }

    public MeshBuilder Sweep(IEnumerable<SplineSample> path, IReadOnlyList<Vector2> profile, Paint paint)
    {
        var first = _vertices.Count;
        // Rim's normals point to the right of the direction of travel, so reversing makes a
        // profile listed from left to right face up.
        var corners = new Rim([.. profile.Reverse()], isClosed: false).Corners;
        foreach (var sample in path)
        {
            foreach (var corner in corners)
            {
                AddVertex(sample.Offset(corner.Point), sample.Right * corner.Normal.X + sample.Up * corner.Normal.Y, paint);
            }
        }

        // Counts rings from the vertices added, as path is read only once: 20 vertices at 4
        // corners make 5 rings.
        JoinRings(first, (_vertices.Count - first) / corners.Count, corners.Count, wraps: false);
        return this;
    }

    private static List<RimCorner> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => Contour.Direction(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps))))
            .Select(normal => new RimCorner(center + normal * radius, normal)),
    ];

    private MeshBuilder Lathe(Vector3 origin, List<RimCorner> profile, Paint paint, int sides, float degrees = 360)
    {
        var first = _vertices.Count;
        // Adds one ring more than there are sides: at 360 degrees the last lies on the first and
        // closes the shape without wrapping; below that, the ends stay open.
        for (var side = 0; side <= sides; side++)
        {
            var outwards = Contour.Direction(float.DegreesToRadians(degrees * side / sides));
            foreach (var corner in profile)
            {
                var normal = Lift(outwards * corner.Normal.X, corner.Normal.Y);
                AddVertex(origin + Lift(outwards * corner.Point.X, corner.Point.Y), normal, paint);
            }
        }

        JoinRings(first, sides + 1, profile.Count, wraps: false);
        return this;
    }
}

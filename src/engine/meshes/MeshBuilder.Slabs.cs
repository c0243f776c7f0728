namespace Pebblemoor.Engine;

// Shapes with an outline on the ground (x, z) and a height. Those that stand have no underside.
public sealed partial class MeshBuilder
{
    /// <summary>A box with every edge rounded.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel, Paint paint, int steps = 2)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var outline = Contour.RoundedRect(new Vector2(size.X, size.Z), bevel, steps);
        var bottom = center with { Y = center.Y - size.Y / 2 };
        var first = _vertices.Count;
        var rim = new Rim(outline);
        var edge = EdgeProfile(size.Y, bevel, bevel, steps);
        foreach (var (inset, height, normal) in edge)
        {
            foreach (var corner in rim.Corners)
            {
                AddVertex(bottom + Lift(corner.Inset(inset), height), Lift(corner.Normal * normal.X, normal.Y), paint);
            }
        }

        JoinRings(first, edge.Count, rim.Corners.Count);
        Fill(bottom with { Y = bottom.Y + size.Y }, rim.Inset(bevel), Vector3.UnitY, paint);
        return Fill(bottom, rim.Inset(bevel), -Vector3.UnitY, paint);
    }

    /// <summary>A plate with rounded corners and a bevelled top edge.</summary>
    public MeshBuilder Slab(Vector3 center, Vector3 size, float cornerRadius, float bevel, Paint paint, int steps = 4) =>
        Extrude(
            center with { Y = center.Y - size.Y / 2 },
            Contour.RoundedRect(new Vector2(size.X, size.Z), cornerRadius, steps),
            size.Y,
            MathF.Min(bevel, cornerRadius > 0 ? cornerRadius : bevel),
            paint);

    /// <summary>Raises an outline, convex or not, from <paramref name="bottom"/>, with a bevelled top edge.</summary>
    public MeshBuilder Extrude(Vector3 bottom, IReadOnlyList<Vector2> outline, float height, float bevel, Paint paint, int steps = 2)
    {
        bevel = MathF.Min(bevel, height);
        var first = _vertices.Count;
        var rim = new Rim(outline);
        var edge = EdgeProfile(height, 0, bevel, steps);
        foreach (var (inset, ringHeight, normal) in edge)
        {
            foreach (var corner in rim.Corners)
            {
                AddVertex(bottom + Lift(corner.Inset(inset), ringHeight), Lift(corner.Normal * normal.X, normal.Y), paint);
            }
        }

        JoinRings(first, edge.Count, rim.Corners.Count);
        return Fill(bottom with { Y = bottom.Y + height }, rim.Inset(bevel), Vector3.UnitY, paint);
    }

    /// <summary>A flat outline that faces up: a marking on a road or a roof.</summary>
    public MeshBuilder Flat(Vector3 center, IReadOnlyList<Vector2> outline, Paint paint) => Fill(center, outline, Vector3.UnitY, paint);

    /// <summary>
    /// A soft shadow on the floor at <paramref name="center"/>, fading over <paramref name="softness"/> on each side of the outline.
    /// It falls away from the sun as if cast from <paramref name="casterHeight"/>, however the mesh is turned.
    /// </summary>
    public MeshBuilder Shadow(Vector3 center, IReadOnlyList<Vector2> outline, float softness, float opacity = 0.3f, float casterHeight = 0)
    {
        var (glassBefore, solidBefore, first) = (_glass.Count, _solid.Count, _vertices.Count);
        var rim = new Rim(outline);
        ReadOnlySpan<(float Inset, float Strength)> fade = [(0.6f, 1), (-0.3f, 0.3f), (-1, 0)];
        foreach (var (inset, strength) in fade)
        {
            var paint = Sun.ShadowPaint(opacity * strength);
            foreach (var corner in rim.Corners)
            {
                AddVertex(center + Lift(corner.Inset(inset * softness), 0), Vector3.UnitY, paint, casterHeight);
            }
        }

        JoinRings(first, fade.Length, rim.Corners.Count);
        Fill(center, rim.Inset(fade[0].Inset * softness), Vector3.UnitY, Sun.ShadowPaint(opacity), casterHeight);
        MoveToShadow(_glass, glassBefore);
        MoveToShadow(_solid, solidBefore);
        return this;
    }

    /// <summary>A soft shadow under a rounded rectangle; under a disc when the radius is half the size.</summary>
    public MeshBuilder Shadow(
        Vector3 center, Vector2 size, float cornerRadius, float softness, float opacity = 0.3f, float casterHeight = 0) =>
        Shadow(center, Contour.RoundedRect(size, MathF.Max(cornerRadius, softness * 0.6f), 3), softness, opacity, casterHeight);

    private static Vector3 Lift(Vector2 ground, float height) => new(ground.X, height, ground.Y);

    /// <summary>The side of a slab from bottom to top; a normal is (outwards, up).</summary>
    private static List<(float Inset, float Height, Vector2 Normal)> EdgeProfile(
        float height, float lowerBevel, float upperBevel, int steps)
    {
        List<(float, float, Vector2)> edge = [];
        for (var step = lowerBevel > 0 ? steps : 0; step >= 0; step--)
        {
            var normal = Contour.Direction(-MathF.PI / 2 * step / steps);
            edge.Add((lowerBevel * (1 - normal.X), lowerBevel * (1 + normal.Y), normal));
        }

        for (var step = 0; step <= (upperBevel > 0 ? steps : 0); step++)
        {
            var normal = Contour.Direction(MathF.PI / 2 * step / steps);
            edge.Add((upperBevel * (1 - normal.X), height - upperBevel * (1 - normal.Y), normal));
        }

        return edge;
    }

    private MeshBuilder Fill(Vector3 center, IReadOnlyList<Vector2> outline, Vector3 normal, Paint paint, float casterHeight = 0)
    {
        var first = _vertices.Count;
        var points = Contour.Tidy(outline);
        foreach (var point in points)
        {
            AddVertex(center + Lift(point, 0), normal, paint, casterHeight);
        }

        foreach (var (a, b, c) in Triangulation.Of(points))
        {
            AddTriangle(first + a, first + b, first + c);
        }

        return this;
    }

    private void MoveToShadow(List<int> indices, int start)
    {
        _shadow.AddRange(indices[start..]);
        indices.RemoveRange(start, indices.Count - start);
    }
}

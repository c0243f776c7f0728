namespace _GameCore.Scripts;

// Meshes, bounds and forces.
public static partial class Extensions
{
    /// <summary>The box around all the colliders, or an empty one at <paramref name="position"/> when there are none.</summary>
    public static Bounds CalculateBounds(this Vector3 position, IEnumerable<BoxCollider>? colliders) =>
        Enclose(position, colliders?.Select(collider => collider.Bounds));

    /// <summary>One mesh of many, each where its node stands in the world.</summary>
    public static Mesh Combine(this IEnumerable<(Mesh Mesh, Node Transform)> parts)
    {
        List<MeshVertex> vertices = [];
        List<int> solid = [], glass = [], shadow = [];
        foreach (var (mesh, node) in parts)
        {
            var first = vertices.Count;
            solid.AddRange(mesh.Solid.ToArray().Select(index => first + index));
            glass.AddRange(mesh.Glass.ToArray().Select(index => first + index));
            shadow.AddRange(mesh.Shadow.ToArray().Select(index => first + index));
            vertices.AddRange(mesh.Vertices.ToArray().Select(vertex => vertex with
            {
                Position = node.TransformPoint(vertex.Position),
                Normal = Vector3.TransformNormal(vertex.Normal, node.LocalToWorld).Normalized,
            }));
        }

        return new Mesh("Combined", [.. vertices], [.. solid], [.. glass], [.. shadow]);
    }

    /// <summary>Pushes a body away from a point: with the full force there, and with none from one unit on.</summary>
    public static void AddExplosionForce(
        this Body2D body, float explosionForce, Vector2 explosionPosition, float upwardsModifier = 0, ForceMode2D mode = ForceMode2D.Force)
    {
        var away = body.Node.Position.XY - explosionPosition;
        body.AddForce((away + Vector2.UnitY * upwardsModifier).Normalized * explosionForce * MathEx.Clamp01(1 - away.Length()), mode);
    }

    private static Bounds Enclose(Vector3 position, IEnumerable<Bounds>? boxes) =>
        (boxes ?? []).Aggregate(new Bounds(position, Vector3.Zero), (all, box) => all.Size == Vector3.Zero ? box : all.Including(box));
}

namespace Pebblemoor.Content;

/// <summary>Shapes and shorthands that the board's models share.</summary>
internal static class Modelling
{
    /// <summary>For meshes that carry all their colours themselves.</summary>
    public static Material Toy { get; } = new("Toy");

    public static Mesh Model(string name, Action<MeshBuilder> addShapes)
    {
        var builder = new MeshBuilder();
        addShapes(builder);
        return builder.Build(name);
    }

    /// <summary>Adds a child that draws a mesh.</summary>
    public static MeshRenderer AddModel(this Node parent, Mesh mesh, Vector3 position = default, Material? material = null) =>
        parent.AddChild(mesh.Name, position).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Toy });

    public static Node SwitchedOff(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Vector2[] Outline(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] Rectangle(float width, float length) =>
        Outline(-width / 2, -length / 2, width / 2, -length / 2, width / 2, length / 2, -width / 2, length / 2);

    /// <summary>The upper half of an ellipse from left to right, as a profile to sweep.</summary>
    public static Vector2[] Arch(float halfWidth, float height, int steps = 8, float baseHeight = 0) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.PI * step / steps)
            .Select(angle => new Vector2(-MathF.Cos(angle) * halfWidth, baseHeight + MathF.Sin(angle) * height)),
    ];

    /// <summary>A flat four-sided panel that shades from one paint along a-b to another along c-d.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Paint from, Paint to)
    {
        mesh.AddQuad(
            mesh.AddVertex(a, normal, from), mesh.AddVertex(b, normal, from), mesh.AddVertex(c, normal, to), mesh.AddVertex(d, normal, to));
        return mesh;
    }

    /// <summary>A box with sharp edges and no underside, the cheapest solid there is.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 bottom, Vector3 size, Paint paint) =>
        mesh.Extrude(bottom, Rectangle(size.X, size.Z), size.Y, 0, paint);

    /// <summary>Sweeps a profile straight along z.</summary>
    public static MeshBuilder Run(this MeshBuilder mesh, Vector3 from, float length, IReadOnlyList<Vector2> profile, Paint paint) =>
        mesh.Sweep([new(0, from, Vector3.UnitZ), new(1, from + Vector3.UnitZ * length, Vector3.UnitZ)], profile, paint);

    /// <summary>Stands flat shapes upright, facing -z: an outline's y becomes height, and its thickness grows towards the viewer.</summary>
    public static MeshBuilder Facing(this MeshBuilder mesh, Vector3 position, Action<MeshBuilder> addShapes) =>
        mesh.Group(position, new Vector3(-90, 0, 0), addShapes);

    /// <summary>Closes the end of a swept profile; <paramref name="direction"/> is 1 to face +z and -1 to face -z.</summary>
    public static MeshBuilder Cap(this MeshBuilder mesh, Vector3 position, float direction, IReadOnlyList<Vector2> profile, Paint paint) =>
        mesh.Group(
            position,
            new Vector3(0, direction > 0 ? 180 : 0, 0),
            end => end.Facing(Vector3.Zero, face => face.Flat(Vector3.Zero, profile, paint)));
}

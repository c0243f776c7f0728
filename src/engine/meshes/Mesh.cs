namespace Pebblemoor.Engine;

/// <summary>Triangles that never change. Everything that shares a mesh is drawn in one call, so build each once.</summary>
public sealed class Mesh(string name, MeshVertex[] vertices, int[] solid, int[] glass, int[] shadow)
{
    public string Name => name;

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>Corners of the opaque triangles, three each, clockwise seen from outside.</summary>
    public ReadOnlySpan<int> Solid => solid;

    /// <summary>Corners of the see-through triangles.</summary>
    public ReadOnlySpan<int> Glass => glass;

    /// <summary>Corners of the triangles that darken the floor.</summary>
    public ReadOnlySpan<int> Shadow => shadow;

    public int TriangleCount => (solid.Length + glass.Length + shadow.Length) / 3;

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));
}

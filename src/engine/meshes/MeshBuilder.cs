namespace Pebblemoor.Engine;

/// <summary>Puts a mesh together from shapes. Every call returns the builder, so a model reads as one chain.</summary>
public sealed partial class MeshBuilder
{
    private const float DegenerateArea = 1e-14f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _solid = [];
    private readonly List<int> _glass = [];
    private readonly List<int> _shadow = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;

    public Mesh Build(string name) => new(name, [.. _vertices], [.. _solid], [.. _glass], [.. _shadow]);

    /// <summary>Adds shapes scaled, then turned by Euler angles in degrees, then moved. Groups nest, and may mirror.</summary>
    public MeshBuilder Group(Vector3 position, Vector3 eulerAngles, Vector3 scale, Action<MeshBuilder> addShapes)
    {
        var outer = _placement;
        var radians = eulerAngles * (MathF.PI / 180);
        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        Place(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position) * outer);
        addShapes(this);
        Place(outer);
        return this;
    }

    public MeshBuilder Group(Vector3 position, Vector3 eulerAngles, Action<MeshBuilder> addShapes) =>
        Group(position, eulerAngles, Vector3.One, addShapes);

    public MeshBuilder Group(Vector3 position, Action<MeshBuilder> addShapes) => Group(position, Vector3.Zero, addShapes);

    /// <summary>Adds shapes twice: as they are, and mirrored from left to right.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> addShapes)
    {
        addShapes(this);
        return Group(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1), addShapes);
    }

    /// <summary>Adds a corner for <see cref="AddTriangle(int, int, int)"/> and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Paint paint, float casterHeight = 0)
    {
        var turned = Vector3.TransformNormal(normal, _normalPlacement);
        _vertices.Add(new MeshVertex(Vector3.Transform(position, _placement), turned.Normalized, paint, casterHeight));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals point, in whichever order the corners are given.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var isGlass = IsSeeThrough(a) || IsSeeThrough(b) || IsSeeThrough(c);
        AddTriangle(isGlass ? _glass : _solid, a, b, c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private bool IsSeeThrough(int vertex) => _vertices[vertex].Paint.Color.A < 1;

    private void AddTriangle(List<int> indices, int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < DegenerateArea)
        {
            return;
        }

        var isClockwise = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange([a, isClockwise ? b : c, isClockwise ? c : b]);
    }

    /// <summary>Fills the strips between consecutive rings of equally many corners.</summary>
    private void JoinRings(int firstVertex, int ringCount, int ringSize, bool wraps = true)
    {
        for (var ring = 0; ring < ringCount - 1; ring++)
        {
            var start = firstVertex + ring * ringSize;
            for (var i = 0; i < (wraps ? ringSize : ringSize - 1); i++)
            {
                var next = (i + 1) % ringSize;
                AddQuad(start + i, start + next, start + ringSize + next, start + ringSize + i);
            }
        }
    }

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }
}

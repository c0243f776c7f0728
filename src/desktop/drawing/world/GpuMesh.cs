using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Position, normal, colour, finish, and the direction in which the outline swells.</summary>
    public const uint AttributeCount = 5;

    private const int IdBits = 20;
    private static int _lastId;

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint[] _buffers;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        Solid = ..mesh.Solid.Length;
        Glass = Solid.End..(Solid.End.Value + mesh.Glass.Length);
        Shadow = Glass.End..(Glass.End.Value + mesh.Shadow.Length);
        HasGloss = Array.Exists(mesh.Solid.ToArray(), corner => mesh.Vertices[corner].Paint is { Gloss: > 0, Glow: < 1 });
        Order = ((long)MathF.Min(mesh.Bounds.Size.X * mesh.Bounds.Size.Z, 1 << IdBits) << IdBits) + (++_lastId & ((1 << IdBits) - 1));

        _vertexArray = gl.GenVertexArray();
        Bind();
        _buffers =
        [
            Upload<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Solid, .. mesh.Glass, .. mesh.Shadow]),
            UploadAttributes(mesh.Vertices, 0, [3, 3, 4, 4]),
            UploadAttributes<Vector3>(SwellDirections(mesh), 4, [3]),
        ];
    }

    public Range Solid { get; }

    public Range Glass { get; }

    public Range Shadow { get; }

    /// <summary>Whether any solid face can catch a highlight. The ground cannot, and is cheaper to shade for it.</summary>
    public bool HasGloss { get; }

    /// <summary>Small things come before the ground that they cover, which then need not be shaded there.</summary>
    public long Order { get; }

    public void Bind() => _gl.BindVertexArray(_vertexArray);

    public void Draw(Range indices, uint instances) => _gl.DrawElementsInstanced(
        PrimitiveType.Triangles,
        (uint)(indices.End.Value - indices.Start.Value),
        DrawElementsType.UnsignedInt,
        (void*)(indices.Start.Value * sizeof(int)),
        instances);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffers(_buffers);
    }

    /// <summary>Corners that share a place swell the same way, or the outline would tear at every crease.</summary>
    private static Vector3[] SwellDirections(Mesh mesh)
    {
        Dictionary<Vector3, Vector3> sums = [];
        foreach (var vertex in mesh.Vertices)
        {
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;
        }

        return Array.ConvertAll(mesh.Vertices.ToArray(), vertex => sums[vertex.Position]);
    }

    private uint UploadAttributes<T>(ReadOnlySpan<T> rows, uint firstAttribute, ReadOnlySpan<int> floatCounts)
        where T : unmanaged
    {
        var buffer = Upload(BufferTargetARB.ArrayBuffer, rows);
        var (attribute, offset) = (firstAttribute, 0);
        foreach (var count in floatCounts)
        {
            _gl.EnableVertexAttribArray(attribute);
            _gl.VertexAttribPointer(attribute++, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            offset += count * sizeof(float);
        }

        return buffer;
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var buffer = _gl.GenBuffer();
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }
}

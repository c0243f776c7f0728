/*
 * Builds shapes with MeshBuilder and judges the finished mesh by numbers alone. VolumeOf turns a
 * shape's triangles into a signed volume to compare with the known one, and a second test counts
 * the indices that land in each part of a mixed mesh.
 */
namespace Pebblemoor.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>The signed volume is right only if there is no hole and every triangle faces out.</summary>
    [Fact]
    public void ShapesEncloseTheirVolume()
    {
        (Action<MeshBuilder> Add, float Volume)[] shapes =
        [
            (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), bevel: 0, Paint.Body), 6),
            (mesh => mesh.Box(Vector3.One, new Vector3(2), bevel: 1, Paint.Body, steps: 16), 4.19f),
            (mesh => mesh.Sphere(Vector3.One, 1, Paint.Body, sides: 64), 4.19f),
            (mesh => mesh.Cylinder(Vector3.One, 1, 2, Paint.Body, sides: 64), 6.28f),
            (mesh => mesh.Extrude(Vector3.Zero, ClockwiseL, height: 2, bevel: 0, Paint.Body), 8),
        ];

        // A box of size 2 with a bevel of 1 is rounded into a ball of radius 1, so it shares the
        // sphere's 4π/3 ≈ 4.19. The L covers 3 + 1 = 4 square units, and height 2 makes that 8.
        Assert.All(shapes, shape => Assert.Equal(shape.Volume, VolumeOf(shape.Add), 0.03));
    }

    [Fact]
    public void SeeThroughPaintAndShadowsAreKeptApartFromSolids()
    {
        var triangle = Contour.Circle(5, sides: 3);
        var mesh = new MeshBuilder()
            .Flat(Vector3.Zero, triangle, Color.White.WithAlpha(0.5f))
            .Shadow(Vector3.Zero, triangle, softness: 0.1f, opacity: 1)
            .Flat(Vector3.Zero, triangle, Color.White)
            .Build("Mixed");

        Assert.Equal((3, 3), (mesh.Solid.Length, mesh.Glass.Length));
        Assert.False(mesh.Shadow.IsEmpty);
    }

    private static float VolumeOf(Action<MeshBuilder> addShape)
    {
        var mesh = new MeshBuilder().Group(Vector3.Zero, addShape).Build("Shape");
        // A triangle and the origin span a tetrahedron of a sixth of the triple product. Triangles
        // that face the origin subtract what those behind them add too much.
        return mesh.Solid.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;
    }
}

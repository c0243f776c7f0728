using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The mouth of a tunnel or portal, open towards +z. It leans back, so that the camera sees into it from the side too.</summary>
internal sealed record Archway(Vector3 Foot, float HalfWidth, float Height)
{
    private const float LeanDegrees = 38;
    private const float RingWidth = 0.55f;
    private const int Steps = 10;

    private static readonly float Lean = float.DegreesToRadians(LeanDegrees);

    /// <summary>Turns a flat shape into the plane of the mouth: its z runs up the slope, and its y out of the opening.</summary>
    public static Vector3 FaceAngles { get; } = new(LeanDegrees - 90, 180, 0);

    /// <summary>The half width and the height of the opening, measured in the plane of the mouth.</summary>
    public Vector2 OpeningSize => FaceSize - new Vector2(RingWidth * 0.7f);

    private Vector2 FaceSize => new(HalfWidth, Height / MathF.Cos(Lean));

    /// <summary>The roof, from the mouth back to <paramref name="backZ"/>.</summary>
    public void AddVault(MeshBuilder mesh, float backZ, Paint paint)
    {
        var ribs = Arch(HalfWidth, Height, Steps).Select(point =>
        {
            var normal = new Vector3(point.X / (HalfWidth * HalfWidth), point.Y / (Height * Height), 0);
            var front = Foot + new Vector3(point.X, point.Y, -point.Y * MathF.Tan(Lean));
            return (Front: mesh.AddVertex(front, normal, paint), Back: mesh.AddVertex(front with { Z = backZ }, normal, paint));
        }).ToArray();
        foreach (var (left, right) in ribs.Zip(ribs[1..]))
        {
            mesh.AddQuad(left.Front, right.Front, right.Back, left.Back);
        }
    }

    /// <summary>Fills the mouth with rings that shade from its edge to its middle.</summary>
    public void AddOpening(MeshBuilder mesh, Color middle, Color edge) => mesh.Group(Foot, FaceAngles, face =>
    {
        const int rings = 4;
        for (var ring = 0; ring < rings; ring++)
        {
            var size = FaceSize * (1 - ring * 0.17f - (ring > 0 ? 0.1f : 0));
            face.Flat(
                Vector3.UnitY * ring * 0.02f, Arch(size.X, size.Y, Steps), Paint.Glowing(Color.Lerp(edge, middle, ring / (rings - 1f))));
        }
    });

    public void AddStones(MeshBuilder mesh, Color even, Color odd, Color keystone) => mesh.Group(Foot, FaceAngles, face =>
    {
        const int stones = 9;
        const float depth = 0.55f;
        var outer = Arch(OpeningSize.X + RingWidth, OpeningSize.Y + RingWidth * 1.3f, stones);
        var inner = Arch(OpeningSize.X, OpeningSize.Y, stones);
        for (var i = 0; i < stones; i++)
        {
            var color = i == stones / 2 ? keystone : i % 2 == 0 ? even : odd;
            face.Extrude(Vector3.UnitY * -0.3f, [outer[i], outer[i + 1], inner[i + 1], inner[i]], depth, 0.08f, color, 1);
        }
    });
}

using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The tunnel: a grassy hill with a stone arch, and a short bay in front of it.</summary>
internal static class TunnelModels
{
    public const float ArchZ = 2.3f;
    public const float Height = 2.75f;
    public const float DoorHeight = 2.05f;
    private const float GroundY = -HolderFloorHeight;
    private const float ArchDepth = 0.9f;
    private const float HillEndZ = -3.3f;
    private const float DoorHalfWidth = 2.15f;

    private static readonly Color Stone = Color.Hex(0xd9dcee);

    public static Mesh Walls { get; } = Model("Walls", mesh => mesh.AddWalls(ArchZ, MouthZ));

    public static Mesh Floor { get; } = Model("Floor", mesh => mesh.AddFloor(ArchZ, MouthZ));

    public static Mesh Hill { get; } = Model("Hill", mesh =>
    {
        const float half = HolderHalfWidth - 0.12f;
        var turf = Paint.Matt(Color.Hex(0x67c957));
        mesh.Shadow(new(0, GroundY + 0.04f, -0.2f), new Vector2(5.5f, 11.4f), 2, 0.4f, 0.26f, 0.9f)
            .Run(new(0, GroundY, HillEndZ), ArchZ - ArchDepth - HillEndZ, Arch(half, Height, 10), turf)
            .Group(new(0, GroundY, HillEndZ), Vector3.Zero, new(1, Height / half, 1), end => end.Dome(Vector3.Zero, half, turf, 20));
        AddArch(mesh);
        (float X, float Y, float Z, float Radius)[] bushes = [(1.9f, 0.9f, -4.2f, 0.75f), (1.1f, 0.7f, -5.2f, 0.55f), (-2, 1.1f, -2.2f, 0.6f)];
        foreach (var (x, y, z, radius) in bushes)
        {
            mesh.Sphere(new(x, y, z), radius, Color.Hex(0x35a855), 8);
        }
    });

    /// <summary>Hangs from its origin, so that scaling it in y rolls it down.</summary>
    public static Mesh Door { get; } = Model("Door", mesh =>
    {
        mesh.Cap(new(0, -DoorHeight, 0), 1, Arch(DoorHalfWidth, DoorHeight, 10), BoardColors.Gold);
        for (var slat = 1; slat < 5; slat++)
        {
            var height = slat * 0.4f;
            var width = 2 * DoorHalfWidth * MathF.Sqrt(1 - MathF.Pow((height + 0.05f) / DoorHeight, 2));
            mesh.Cap(new(0, height - DoorHeight, 0.02f), 1, Rectangle(width, 0.1f), Color.Hex(0xc9780f));
        }
    });

    private static void AddArch(MeshBuilder mesh)
    {
        const int stones = 9;
        var outer = Arch(HolderHalfWidth + 0.05f, Height + 0.3f, stones, GroundY);
        var inner = Arch(DoorHalfWidth, DoorHeight - GroundY, stones, GroundY);
        mesh.Cap(new(0, 0, ArchZ - 0.25f), 1, outer, Paint.Glowing(Color.Hex(0x1b2044)));
        for (var i = 0; i < stones; i++)
        {
            Vector2[] stone = [outer[i], outer[i + 1], inner[i + 1], inner[i]];
            var paint = i == stones / 2 ? BoardColors.Gold : Stone.Darker(i % 2 * 0.1f);
            mesh.Group(new(0, 0, ArchZ - ArchDepth), new(0, 180, 0), back => back
                    .Facing(Vector3.Zero, face => face.Extrude(Vector3.Zero, stone, ArchDepth, 0.09f, paint, 1)))
                .Facing(new(0, 0, ArchZ - ArchDepth), face => face.Flat(Vector3.Zero, stone, paint));
        }
    }
}

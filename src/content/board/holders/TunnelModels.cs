/*
 * Models the tunnel around one Archway, Mouth, whose foot and opening size set where the bay
 * begins and how large the door is. Walls and Floor reuse the standard bay's builders from the
 * arch forwards, Hill closes the space behind it, and Door is a separate mesh so that it can be
 * animated. HolderTemplates also hangs the doorway at Mouth.Foot.
 */
using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The tunnel: a grassy hill with a stone arch, and a short bay in front of it.</summary>
internal static class TunnelModels
{
    public const float Height = 2.5f;
    private const float GroundY = -HolderFloorHeight;
    private const float HillEndZ = -3.4f;
    private const float HillHalfWidth = HolderHalfWidth - 0.1f;

    /// <summary>
    /// Keep this above the meshes, whose shapes read it: static initialisers run from top to
    /// bottom.
    /// </summary>
    public static Archway Mouth { get; } = new(new Vector3(0, GroundY, 2.75f), HillHalfWidth, Height);

    public static Mesh Walls { get; } = Model("Walls", mesh => mesh.AddWalls(Mouth.Foot.Z, MouthZ).AddGroundShadow(Mouth.Foot.Z, MouthZ));

    /// <summary>
    /// Runs one unit past the arch, to z 1.75, so that the floor does not end in view at its foot.
    /// </summary>
    public static Mesh Floor { get; } = Model("Floor", mesh => mesh.AddFloor(Mouth.Foot.Z - 1, MouthZ));

    public static Mesh Hill { get; } = Model("Hill", mesh =>
    {
        var turf = Paint.Matt(Color.Hex(0x62c653));
        var stone = Color.Hex(0xe3e1ef);
        // The dome closes the vault at HillEndZ. Scaling its height by Height / HillHalfWidth
        // turns its radius into exactly Height, so the two meet without a step.
        mesh.Shadow(new(0, GroundY + 0.04f, -1.6f), new Vector2(5.4f, 8.8f), 2.4f, 0.35f, 0.26f, 0.9f)
            .Group(
                new(0, GroundY, HillEndZ),
                Vector3.Zero,
                new(1, Height / HillHalfWidth, 0.95f),
                end => end.Dome(Vector3.Zero, HillHalfWidth, turf, 20));
        Mouth.AddVault(mesh, HillEndZ, turf);
        Mouth.AddOpening(mesh, Color.Hex(0x12152f), Color.Hex(0x39406e));
        Mouth.AddStones(mesh, stone, stone.Darker(0.13f), BoardColors.Gold);
        (Vector3 Place, float Radius)[] bushes =
            [(new(1.75f, 0.5f, -4.9f), 0.8f), (new(0.75f, 0.2f, -5.5f), 0.55f), (new(-2.05f, 0.5f, -4.4f), 0.65f)];
        foreach (var (place, radius) in bushes)
        {
            mesh.Sphere(place, radius, Paint.Matt(Color.Hex(0x2fa557)), 10);
        }

        foreach (var place in (Vector3[])[new(-0.9f, 2.05f, -3.6f), new(0.7f, 2.05f, -3.9f), new(-0.2f, 1.85f, -4.7f)])
        {
            mesh.Flat(place, Contour.Star(0.3f, 0.2f), Paint.Glowing(Color.White))
                .Flat(place + Vector3.UnitY * Layer, Contour.Circle(0.11f, 5), Paint.Glowing(BoardColors.Gold));
        }
    });

    /// <summary>Lies in the plane of the arch, and rises from its origin at the foot.</summary>
    public static Mesh Door { get; } = Model("Door", mesh =>
    {
        const int slats = 6;
        var size = Mouth.OpeningSize;
        mesh.Flat(Vector3.UnitY * 0.1f, Arch(size.X, size.Y, 10), BoardColors.Gold);
        // Starts at 1 and stops before 6, as a bar at the very top would have no width.
        for (var slat = 1; slat < slats; slat++)
        {
            var up = (float)slat / slats;
            // Follows the arch's ellipse at 95% of its width: halfway up, the bar is 1.9 * 0.866,
            // or about 1.65 times size.X. The bars lie 0.02 above the panel to stay visible.
            mesh.Flat(new(0, 0.12f, up * size.Y), Rectangle(1.9f * size.X * MathF.Sqrt(1 - up * up), 0.12f), Color.Hex(0xc9780f));
        }
    });
}

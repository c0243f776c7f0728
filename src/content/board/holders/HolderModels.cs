/*
 * Builds the meshes and materials of the standard bay, and the pieces that the tunnel and the
 * extra holder reuse. The Add methods extend MeshBuilder and return it, so that a shape is a chain
 * of calls; Walls, Floor and Rim are such chains over the same z positions. In bay space the mouth
 * is at MouthZ, the back lies towards -z, and the floor is at height 0 with the ground
 * HolderFloorHeight below. WallProfile gives the cross-section and BackPath the route round the
 * back, which is how Rim fits over Walls.
 */
using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The parking bay that every holder is made of. Walls and floors take their colour from their material.</summary>
internal static class HolderModels
{
    /// <summary>Where the rounded back of a four-line bay begins.</summary>
    public const float BackZ = -5.2f;
    public const float GateZ = MouthZ;
    /// <summary>
    /// Chosen so that the outer face of the back wall ends at -HolderHalfLength: its centre line
    /// runs BackRadius behind BackZ, half a wall's width short of that.
    /// </summary>
    private const float BackRadius = HolderHalfLength + BackZ - WallWidth / 2;
    private const float GroundY = -HolderFloorHeight;

    /// <summary>
    /// One instance serves the walls and gate posts of many holders, so changing its properties
    /// would show on all of them.
    /// </summary>
    public static Material WallPaint { get; } = new("Holder wall", BoardColors.Tray) { Gloss = 0.7f };

    public static Material FloorPaint { get; } = new("Holder floor", BoardColors.Bay) { Gloss = 0 };

    public static Material PostPaint { get; } = new("Holder posts", BoardColors.Gold);

    /// <summary>
    /// Keep this above Floor, whose shape reads it: static initialisers run from top to bottom.
    /// </summary>
    public static Paint MarkingPaint { get; } = Paint.Shade(1.3f);

    public static Mesh Walls { get; } =
        Model("Walls", mesh => mesh.AddWalls(BackZ, MouthZ).AddBackWall(BackZ).AddGroundShadow(-HolderHalfLength, MouthZ));

    public static Mesh Floor { get; } =
        Model("Floor", mesh => mesh.AddFloor(BackZ, MouthZ).AddBackFloor(BackZ).AddMarkings(LineCount, MarkingPaint));

    /// <summary>The ramp down to the road, which starts at its origin.</summary>
    public static Mesh Driveway { get; } = Model("Driveway", mesh =>
    {
        const float foot = 0.55f;
        const float drop = -0.24f;
        var (top, bottom) = (Paint.Body, Paint.Shade(1.3f));
        mesh.Panel(new(-WallX, 0, 0), new(WallX, 0, 0), new(WallX, drop, foot), new(-WallX, drop, foot), Vector3.UnitY, top, bottom);
    });

    /// <summary>
    /// Each lathe point is a radius and a height above the ground, so the post narrows from 0.4 and
    /// closes at 0.92.
    /// </summary>
    public static Mesh GatePosts { get; } = Model("Gate posts", mesh => mesh.BothSides(side => side
        .Lathe(new(WallX, GroundY, GateZ), [new(0.4f, 0), new(0.4f, 0.68f), new(0.28f, 0.86f), new(0, 0.92f)], Paint.Shade(1.12f), 8)));

    /// <summary>A striped boom that reaches from its origin along -x.</summary>
    public static Mesh Boom { get; } = Model("Boom", mesh =>
    {
        const int stripes = 7;
        // An odd number of stripes gives both ends the wall colour. Together they span WallX * 2,
        // so a boom hung at WallX reaches the opposite wall.
        const float stripe = WallX * 2 / stripes;
        for (var i = 0; i < stripes; i++)
        {
            mesh.Block(
                new(-stripe * (i + 0.5f), -0.16f, 0), new(stripe, 0.32f, 0.36f), i % 2 == 0 ? BoardColors.Wall : BoardColors.Warning);
        }
    });

    /// <summary>Laid over the walls of a completed holder.</summary>
    public static Mesh Rim { get; } = Model("Completed rim", mesh => mesh.Sweep(
        [Along(-WallX, GateZ, 180), .. BackPath(BackZ), Along(WallX, GateZ, 0)], WallProfile(0.06f), BoardColors.Done));

    /// <summary>
    /// Needs from to be the smaller z, since the length is to - from.
    /// </summary>
    public static MeshBuilder AddWalls(this MeshBuilder mesh, float from, float to) =>
        mesh.BothSides(side => side.Run(new(WallX, 0, from), to - from, WallProfile(), Paint.Body));

    /// <summary>
    /// BackPath starts at -WallX and ends at WallX, both at this z, so walls that begin at the same
    /// z join on without a gap. Its yaw turns from 180 to 90 round the left corner and from 90 to 0
    /// round the right.
    /// </summary>
    public static MeshBuilder AddBackWall(this MeshBuilder mesh, float z) => mesh.Sweep(BackPath(z), WallProfile(), Paint.Body);

    public static MeshBuilder AddGroundShadow(this MeshBuilder mesh, float from, float to) =>
        mesh.Shadow(new(0, GroundY + 0.04f, (from + to) / 2), new Vector2(HolderHalfWidth * 2, to - from), 0.8f, 0.3f, 0.36f, 0.8f);

    /// <summary>The floor darkens towards the walls, as light would.</summary>
    public static MeshBuilder AddFloor(this MeshBuilder mesh, float from, float to, Color? color = null)
    {
        const float lit = WallX - 0.75f;
        // Without a colour the paints follow the renderer's material, which lets a holder be
        // repainted; a given colour is fixed in the mesh.
        var (open, shaded) = color is { } own ? (Paint.Matt(own), Paint.Matt(own.Darker(0.2f))) : (Paint.Body, Paint.Shade(0.8f));
        // The first paint goes to a panel's first two corners and the second to its last two, so
        // the side panels must start at the lit edge to darken outwards.
        return mesh.Panel(new(-lit, 0, from), new(lit, 0, from), new(lit, 0, to), new(-lit, 0, to), Vector3.UnitY, open, open)
            .BothSides(side => side
                .Panel(new(lit, 0, from), new(lit, 0, to), new(WallX, 0, to), new(WallX, 0, from), Vector3.UnitY, open, shaded));
    }

    public static MeshBuilder AddBackFloor(this MeshBuilder mesh, float z, Color? color = null) =>
        mesh.AddFloor(z - BackRadius + 0.15f, z, color);

    /// <summary>A stripe in front of each line, and a dash between its two places.</summary>
    public static MeshBuilder AddMarkings(this MeshBuilder mesh, int lines, Paint paint)
    {
        for (var line = 0; line < lines; line++)
        {
            mesh.AddLineMarking(LineZ(line), paint);
        }

        return mesh;
    }

    /// <summary>
    /// Layer lifts the marks off the floor, as surfaces in one plane would flicker.
    /// </summary>
    public static MeshBuilder AddLineMarking(this MeshBuilder mesh, float z, Paint paint) => mesh
        .Flat(new(0, Layer, z + LineSpacing / 2), Rectangle(4, 0.1f), paint)
        .Flat(new(0, Layer, z), Rectangle(0.1f, 1.3f), paint);

    private static Vector2[] WallProfile(float grow = 0)
    {
        // Growing widens the profile and raises its arch but leaves the feet on the ground, so Rim
        // covers the walls instead of sharing their surface.
        var half = WallWidth / 2 + grow;
        return [new(-half, GroundY), .. Arch(half, half * 0.7f, 3, WallHeight - WallWidth * 0.3f + grow), new(half, GroundY)];
    }

    private static SplineSample Along(float x, float z, float yaw) =>
        new(0, new Vector3(x, 0, z), Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw)));

    /// <summary>From the left wall round both corners to the right wall.</summary>
    private static IEnumerable<SplineSample> BackPath(float z) =>
        from side in (int[])[-1, 1]
        from step in Enumerable.Range(0, 4)
        let yaw = (side < 0 ? 180 : 90) - step * 30f
        let angle = float.DegreesToRadians(yaw)
        select Along(side * (WallX - BackRadius) + MathF.Cos(angle) * BackRadius, z - MathF.Sin(angle) * BackRadius, yaw);
}

/*
 * Models the plants, pond, field and ground details as shared meshes, each made once in a static
 * initialiser. Shapes painted with Paint.Body or Paint.Shade are tinted by the material that Props
 * passes in, while those with a colour of their own keep it. Flat layers are stacked a few
 * hundredths apart, because surfaces at the same height would flicker. The private helpers at the
 * end supply shadows, trunks, leaf balls and the wavy pond outline.
 */
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The toy town's props. Tinted parts (foliage, roofs, petals) take the colour of their material.</summary>
internal static partial class TownModels
{
    /// <summary>
    /// Shadows float just above a model's base, so they aren't lost in the ground it stands on.
    /// </summary>
    private const float ShadowY = 0.04f;

    /// <summary>
    /// This is computed on each read, not stored, because the order in which static fields are set
    /// across the parts of a partial class isn't fixed, and the sails read it too.
    /// </summary>
    private static Color Bark => Color.Hex(0xa9714a);

    /// <summary>
    /// The trunk ends at 2.2, while the two lower puffs reach down to about 1.8, so the leaves hide
    /// its open top.
    /// </summary>
    public static Mesh RoundTree { get; } = Model("Round tree", mesh => mesh
        .AddRoundShadow(1.55f, 1.9f)
        .AddTrunk()
        .AddPuff(new(-0.85f, 2.5f, -0.1f), 1.1f, 0.94f)
        .AddPuff(new(0.85f, 2.45f, -0.15f), 1.05f, 0.9f)
        .AddPuff(new(0, 3.2f, 0.2f), 1.35f, 1.04f));

    public static Mesh Pine { get; } = Model("Pine", mesh =>
    {
        mesh.AddRoundShadow(1.35f, 1.4f).AddTrunk();
        for (var tier = 0; tier < 3; tier++)
        {
            // The radii are 1.65, 1.27 and 0.89. Tiers start 1.15 apart but are 2.1 tall, so each
            // tip is hidden in the tier above, and the shade brightens from 0.88 to 1.06 towards
            // the top.
            var radius = 1.65f - tier * 0.38f;
            mesh.Lathe(
                new(0, 1 + tier * 1.15f, 0),
                [new(radius, 0), new(radius * 0.92f, 0.25f), new(0, 2.1f)],
                Paint.Shade(0.88f + tier * 0.09f),
                10);
        }
    });

    public static Mesh Bush { get; } = Model("Bush", mesh => mesh
        .Shadow(new(0.1f, ShadowY, 0), new Vector2(2.7f, 1.7f), 0.85f, 0.3f, 0.2f, 0.6f)
        .Dome(new(-0.35f, 0, 0), 1.05f, Paint.Body, 12)
        .Dome(new(0.75f, 0, -0.25f), 0.75f, Paint.Shade(1.1f), 12));

    public static Mesh Flowers { get; } = Model("Flowers", mesh =>
    {
        foreach (var spot in (Vector3[])[new(-0.7f, 0.2f, 0.1f), new(0.35f, 0.2f, 0.65f), new(0.55f, 0.2f, -0.5f)])
        {
            // The petals take the tint, while the gold centre keeps its colour and lies 0.02
            // higher so that it shows.
            mesh.Flat(spot, Contour.Star(0.4f, 0.27f), Paint.Body with { Gloss = 0 })
                .Flat(spot with { Y = 0.22f }, Contour.Circle(0.14f, 5), Paint.Matt(BoardColors.Gold));
        }
    });

    public static Mesh Tuft { get; } = Model("Tuft", mesh => mesh.Flat(
        new(0, 0.02f, 0),
        Outline(-0.25f, 0, -0.55f, 0.62f, -0.12f, 0.24f, 0, 0.9f, 0.12f, 0.24f, 0.55f, 0.62f, 0.25f, 0),
        Paint.Matt(Color.Hex(0x6cc058))));

    public static Mesh Pebbles { get; } = Model("Pebbles", mesh => mesh
        .Group(Vector3.Zero, Vector3.Zero, new(1.2f, 0.75f, 1), stones => stones
            .Dome(Vector3.Zero, 0.65f, Color.Hex(0xd3d6e4), 8)
            .Dome(new(0.75f, 0, -0.45f), 0.38f, Color.Hex(0xbcc1d6), 8)));

    /// <summary>
    /// The layers go up from sand to deep water, light water and glints in steps of 0.02, and each
    /// shore is smaller than the one below, which leaves a rim showing. The duck's group starts at
    /// 0.06, level with the light water.
    /// </summary>
    public static Mesh Pond { get; } = Model("Pond", mesh => mesh
        .Flat(new(0, 0.02f, 0), Shore(1), Paint.Matt(Color.Hex(0xf1e3bd)))
        .Flat(new(0, 0.04f, 0), Shore(0.88f), Paint.Matt(Color.Hex(0x4fb9ee)))
        .Flat(new(0.05f, 0.06f, -0.18f), Shore(0.8f), Paint.Matt(Color.Hex(0x74d2f8)))
        .Flat(new(-1.6f, 0.08f, 0.7f), Contour.RoundedRect(new(1.3f, 0.18f), 0.09f, 1), Paint.Matt(Color.Hex(0xd8f4ff)))
        .Flat(new(-1, 0.08f, 0.2f), Contour.RoundedRect(new(0.8f, 0.18f), 0.09f, 1), Paint.Matt(Color.Hex(0xd8f4ff)))
        .Flat(new(-0.6f, 0.08f, -1.3f), Contour.Circle(0.45f, 9), Paint.Matt(Color.Hex(0x4dbb63)))
        .Group(new(1.3f, 0.06f, 0), duck => duck
            .Group(Vector3.Zero, Vector3.Zero, new(1.3f, 1, 1), body => body.Dome(Vector3.Zero, 0.5f, Color.White, 10))
            .Sphere(new(-0.45f, 0.7f, 0), 0.3f, Color.White, 8)
            .Block(new(-0.82f, 0.62f, 0), new(0.3f, 0.1f, 0.22f), Color.Hex(0xff9a2e))));

    public static Mesh Field { get; } = Model("Field", mesh =>
    {
        mesh.Slab(new(0, 0.08f, 0), new(7.4f, 0.16f, 6), 0.7f, 0.1f, Paint.Matt(Color.Hex(0xcf9f6c)), 2);
        for (var row = -1; row <= 1; row++)
        {
            mesh.Flat(new(0, 0.18f, row * 1.75f), Contour.RoundedRect(new(6.5f, 1.2f), 0.6f, 2), Paint.Matt(Color.Hex(0xb9875a)));
            // Counting in halves gives four plants, at x = -2.4, -0.8, 0.8 and 2.4. Halves are
            // exact in a float, so the last one isn't lost to rounding.
            for (var plant = -1.5f; plant <= 1.5f; plant++)
            {
                // The dome tops out at 0.75, so the leaf star at 0.78 sits just clear of it.
                mesh.Dome(new(plant * 1.6f, 0.2f, row * 1.75f), 0.55f, Paint.Body, 8)
                    .Flat(new(plant * 1.6f, 0.78f, row * 1.75f), Contour.Star(0.28f, 0.12f, 3), Color.Hex(0x2f9e52));
            }
        }
    });

    /// <summary>
    /// The patch has no lift of its own, so whoever places it must raise it above the ground.
    /// </summary>
    public static Mesh Clearing { get; } =
        Model("Clearing", mesh => mesh.Flat(Vector3.Zero, Shore(1.1f), Paint.Matt(BoardColors.Grass.Lighter(0.09f))));

    public static Mesh SteppingStones { get; } = Model("Stepping stones", mesh => mesh
        .Flat(new(0, 0.02f, 0.35f), Contour.RoundedRect(new(1.2f, 0.6f), 0.3f, 2), Paint.Matt(BoardColors.Plaza))
        .Flat(new(0.1f, 0.02f, -0.5f), Contour.RoundedRect(new(1, 0.55f), 0.27f, 2), Paint.Matt(BoardColors.Plaza)));

    /// <summary>
    /// Stretches a circle into an oval and moves its edge in and out by up to a tenth, in three
    /// waves. A whole number of waves makes the outline meet itself. At scale 1 no point lies
    /// further than 4.73 from the middle, so a pond placed at 0.8 stays within 3.8.
    /// </summary>
    private static Vector2[] Shore(float scale) =>
    [
        .. from point in Contour.Circle(scale, 24)
           let wobble = 1 + 0.1f * MathF.Sin(3 * MathF.Atan2(point.Y, point.X) + 1)
           select point * new Vector2(4.3f, 3.2f) * wobble,
    ];

    private static MeshBuilder AddRoundShadow(this MeshBuilder mesh, float radius, float casterHeight) =>
        mesh.Shadow(new(0, ShadowY, 0), Contour.Circle(radius, 12), 0.35f, 0.2f, casterHeight);

    /// <summary>A ball of leaves, without the underside that the camera never sees.</summary>
    private static MeshBuilder AddPuff(this MeshBuilder mesh, Vector3 center, float radius, float brightness) => mesh.Lathe(
        center,
        [.. Outline(0.8f, -0.6f, 1, 0, 0.87f, 0.5f, 0.5f, 0.87f, 0, 1).Select(point => point * radius)],
        Paint.Shade(brightness),
        12);

    private static MeshBuilder AddTrunk(this MeshBuilder mesh) =>
        mesh.Lathe(Vector3.Zero, [new(0.42f, 0), new(0.26f, 2.2f)], Paint.Matt(Bark), 6);
}

/*
 * Models the buildings, the fence and the mill's sails as meshes that are made once, in static
 * initialisers, and shared by all their copies. Each model chains shapes onto a mesh builder and
 * leaves roofs and awnings in Paint.Body, which takes the colour of the material given at
 * placement. AddGabled, AddDoor and AddWindow supply the parts that houses have in common, and
 * they expect positions on the front wall, at negative z.
 */
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

// What the townsfolk built. Every door faces -z.
internal static partial class TownModels
{
    /// <summary>
    /// This must stay above the meshes, since static initialisers run from top to bottom and the
    /// models read it while they are built.
    /// </summary>
    private static readonly Paint Plaster = new(Color.Hex(0xfff3d9), Gloss: 0, Glow: 0.35f);
    private static readonly Color Pane = Color.Hex(0x7cc7f5);

    public static Mesh Cottage { get; } = Model("Cottage", mesh =>
    {
        // AddGabled runs its ridge along z, so the quarter turn lays it along x. The 4 by 5.6
        // house then has its long side in front, with the wall at z = -2, where the door and
        // windows sit.
        mesh.Shadow(new(0, ShadowY, 0), new Vector2(6.2f, 4.6f), 0.5f, 0.4f, 0.22f, 1.8f)
            .Group(Vector3.Zero, new(0, 90, 0), turned => turned.AddGabled(new(4, 3.3f, 5.6f), 1.7f))
            .Block(new(1.7f, 4, 0.5f), new(0.8f, 1.7f, 0.8f), Color.Hex(0xe9b48c))
            .AddDoor(new(0, 0, -2));
        mesh.BothSides(side => side.AddWindow(new(1.75f, 1.4f, -2)));
    });

    public static Mesh Townhouse { get; } = Model("Townhouse", mesh => mesh
        .Shadow(new(0, ShadowY, 0), new Vector2(4.9f, 4.8f), 0.5f, 0.4f, 0.22f, 2.2f)
        .AddGabled(new(4.2f, 4.2f, 4.2f), 2)
        .AddDoor(new(-0.9f, 0, -2.1f))
        .AddWindow(new(0.95f, 1.35f, -2.1f))
        .AddWindow(new(0, 3.7f, -2.1f)));

    public static Mesh Shop { get; } = Model("Shop", mesh =>
    {
        const int stripes = 7;
        const float stripe = 0.85f;
        // The heights stack: the roof slab is centred on 4.35 and 0.5 thick, so it ends at 4.6,
        // the flat inset lies just above at 4.62, and the small box stands on the slab.
        mesh.Shadow(new(0, ShadowY, -0.3f), new Vector2(6, 4.8f), 0.5f, 0.4f, 0.22f, 1.8f)
            .Block(Vector3.Zero, new(5.6f, 4.2f, 3.6f), Plaster)
            .Slab(new(0, 4.35f, 0), new(6.1f, 0.5f, 4.1f), 0.35f, 0.16f, Paint.Body, 2)
            .Flat(new(0, 4.62f, 0), Contour.RoundedRect(new(5.1f, 3.1f), 0.2f, 1), Paint.Shade(0.86f))
            .Slab(new(1.3f, 4.85f, 0.3f), new(1.4f, 0.5f, 1.1f), 0.2f, 0.1f, Plaster, 1)
            .AddDoor(new(1.7f, 0, -1.8f))
            .AddWindow(new(-1.7f, 1.1f, -1.8f))
            .AddWindow(new(-0.3f, 1.1f, -1.8f));
        for (var i = 0; i < stripes; i++)
        {
            var paint = i % 2 == 0 ? Paint.Body : Color.White;
            // The integer division centres the stripes only while their number is odd: seven run
            // from -2.55 to 2.55. The circles at the outer edge give the awning its scalloped hem.
            mesh.Group(new((i - stripes / 2) * stripe, 3.3f, -2.15f), new(-35, 0, 0), awning => awning
                .Flat(Vector3.Zero, Rectangle(stripe, 0.9f), paint)
                .Flat(new(0, 0, -0.45f), Contour.Circle(stripe / 2, 8), paint));
        }
    });

    /// <summary>
    /// The roof starts at 4.9, a little below the top of the wall at 5, so that no gap shows under
    /// the eaves.
    /// </summary>
    public static Mesh Mill { get; } = Model("Mill", mesh => mesh
        .AddRoundShadow(2.1f, 2)
        .Lathe(Vector3.Zero, [new(2, 0), new(1.35f, 5)], Plaster, 12)
        .Lathe(new(0, 4.9f, 0), [new(1.7f, 0), new(1.2f, 1), new(0, 1.9f)], Paint.Body, 12)
        .AddDoor(new(0, 0, -1.98f)));

    /// <summary>Lies flat; the town stands it up and turns it.</summary>
    public static Mesh Sails { get; } = Model("Sails", mesh =>
    {
        for (var sail = 0; sail < 4; sail++)
        {
            // The beam reaches from the hub to 3.2. The cloth spans x from 0.1 to 0.9, so it
            // starts at the beam's edge and hangs on one side only.
            mesh.Group(Vector3.Zero, new(0, sail * 90, 0), arm => arm
                .Block(new(0, 0, 1.6f), new(0.2f, 0.16f, 3.2f), Bark)
                .Block(new(0.5f, 0, 2.05f), new(0.8f, 0.08f, 2.2f), Color.White));
        }

        mesh.Dome(Vector3.Zero, 0.4f, BoardColors.Gold, 8);
    });

    public static Mesh Fence { get; } = Model("Fence", mesh =>
    {
        mesh.Block(new(0, 0.5f, 0.1f), new(3.2f, 0.2f, 0.1f), Color.White);
        // Pickets 0.4 wide stand 0.68 apart. The last one ends at 1.56, just inside the rail's end
        // at 1.6.
        for (var picket = -2; picket <= 2; picket++)
        {
            mesh.Facing(
                new(picket * 0.68f, 0, 0),
                face => face.Flat(Vector3.Zero, Outline(-0.2f, 0, 0.2f, 0, 0.2f, 1, 0, 1.3f, -0.2f, 1), Paint.Glowing(Color.White)));
        }
    });

    /// <summary>Walls under a pitched roof whose ridge runs along z.</summary>
    private static MeshBuilder AddGabled(this MeshBuilder mesh, Vector3 size, float rise)
    {
        const int courses = 3;
        var half = size.X / 2;
        var gable = Outline(-half, 0, half, 0, 0, rise);
        var pitch = float.RadiansToDegrees(MathF.Atan2(rise, half));
        // The slope is the hypotenuse, plus 0.45 for the eaves. For the cottage, half 2 and rise
        // 1.7 give 2.62 + 0.45, or about 1.02 for each of three courses.
        var course = (MathF.Sqrt(half * half + rise * rise) + 0.45f) / courses;
        return mesh.Block(Vector3.Zero, size, Plaster)
            .Cap(new(0, size.Y, -size.Z / 2), -1, gable, Plaster)
            .Cap(new(0, size.Y, size.Z / 2), 1, gable, Plaster)
            .BothSides(side => side.Group(new(0, size.Y + rise, 0), new(0, 0, -pitch), slope =>
            {
                for (var i = 0; i < courses; i++)
                {
                    // A course spans from 0.2 above its own share of the slope to the end of that
                    // share, so it overlaps the course above, and the first one crosses the ridge.
                    // Lower courses are thinner, which makes the steps visible.
                    slope.Extrude(
                        new(course * (i + 0.5f) - 0.1f, 0, 0),
                        Rectangle(course + 0.2f, size.Z + 0.7f),
                        0.42f - i * 0.08f,
                        0.1f,
                        Paint.Body,
                        1);
                }
            }));
    }

    /// <summary>
    /// The door stands 0.03 in front of the wall so that the two surfaces don't coincide. The step
    /// is 0.7 deep and centred 0.35 out, so it starts at the wall.
    /// </summary>
    private static MeshBuilder AddDoor(this MeshBuilder mesh, Vector3 sill) => mesh
        .Cap(sill with { Z = sill.Z - 0.03f }, -1, [new(-0.55f, 0), .. Arch(0.55f, 0.55f, 4, 1.5f), new(0.55f, 0)], Paint.Shade(0.9f))
        .Block(sill with { Z = sill.Z - 0.35f }, new(1.5f, 0.16f, 0.7f), Color.Hex(0xe5dfd6));

    /// <summary>
    /// Inside Facing, local y points out of the wall, so the bars at 0.04 lie in front of the pane
    /// at 0.02.
    /// </summary>
    private static MeshBuilder AddWindow(this MeshBuilder mesh, Vector3 center) => mesh.Facing(center, face => face
        .Flat(new(0, 0.02f, 0), Rectangle(1.15f, 1.35f), Paint.Glowing(Pane))
        .Flat(new(0, 0.04f, 0), Rectangle(0.1f, 1.35f), Paint.Glowing(Color.White))
        .Flat(new(0, 0.04f, 0), Rectangle(1.15f, 0.12f), Paint.Glowing(Color.White)));
}

using static Pebblemoor.Content.BoardFootprint;
using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The locks, covers, keys and ice. Locks lie flat with their face up; their template stands them towards the camera.</summary>
internal static class StateModels
{
    public const float GrilleHeight = 1.1f;
    public const float CoverHeight = 1.9f;
    public const float ShackleX = 0.85f;
    public const float PadlockFaceHeight = 0.62f;
    public const float PadlockMarkRadius = 0.66f;
    public const float KeyTop = 0.12f;
    public const float KeyMarkRadius = 0.48f;

    /// <summary>The closed stretch of a holder, from its back wall to just before its front line.</summary>
    public const float ShutLength = 10.4f;
    public const float ShutMiddleZ = ShutLength / 2 - HolderHalfLength;

    /// <summary>The middle of a key's bow, which carries its mark.</summary>
    public static readonly Vector3 KeyBow = new(0, 0, -0.68f);

    private static readonly Color Chrome = Color.Hex(0xdde4f7);

    /// <summary>A cage that reaches forward from its origin at the back wall, so that scaling it in z draws it back.</summary>
    public static Mesh Cage { get; } = Model("Cage", mesh =>
    {
        const int bars = 5;
        const float thickness = 0.24f;
        var brass = Color.Hex(0xf2b53a);
        for (var bar = 0; bar < bars; bar++)
        {
            var z = HolderHalfLength + LineZ(bar) + LineSpacing / 2;
            mesh.Block(new(0, GrilleHeight, z), new(WallX * 2, 0.14f, thickness), brass)
                .BothSides(side => side.Block(new(WallX, 0, z), new(thickness, GrilleHeight, thickness), brass));
        }

        mesh.BothSides(side => side
                .Slab(new(WallX, GrilleHeight + 0.08f, ShutLength / 2), new(0.34f, 0.26f, ShutLength - 0.3f), 0.16f, 0.1f, brass, 2));
    });

    public static Mesh LockBody { get; } = Model("Lock body", mesh => mesh
        .Slab(new(0, 0, 0), new(3.3f, 0.5f, 2.7f), 0.75f, 0.1f, BoardColors.Ink)
        .Slab(new(0, 0.25f, 0), new(3.05f, 0.7f, 2.45f), 0.62f, 0.3f, Paint.Body)
        .Flat(new(0, 0.61f, 0), Contour.RoundedRect(new(2.1f, 1.55f), 0.35f, 2), Paint.Shade(0.88f)));

    /// <summary>A round body whose face carries, in place of a keyhole, the mark of the keys it wants.</summary>
    public static Mesh PadlockBody { get; } = Model("Padlock body", mesh => mesh
        .Cylinder(Vector3.Zero, 1.72f, 0.5f, BoardColors.Wall, 0.1f, 24)
        .Cylinder(new(0, 0.2f, 0), 1.52f, 0.8f, Paint.Body, 0.32f, 24)
        .Flat(new(0, PadlockFaceHeight, 0), Contour.Circle(1.04f, 20), Paint.Shade(1.25f))
        .Flat(new(0, PadlockFaceHeight + Layer, 0), Contour.Circle(0.9f, 20), Paint.Body with { Gloss = 0 }));

    /// <summary>Its origin is the foot of its left leg, on which it swings open.</summary>
    public static Mesh Shackle { get; } = Model("Shackle", mesh => mesh.Group(new(ShackleX, 0, 0), shackle =>
    {
        AddShackle(shackle, new(0, -0.3f, 0), 0.38f, Paint.Matt(BoardColors.Ink));
        AddShackle(shackle, Vector3.Zero, 0.27f, Chrome);
    }));

    /// <summary>Two chains that cross over the cars from corner to corner, about their crossing.</summary>
    public static Mesh Chains { get; } = Model("Chains", mesh => mesh.BothSides(side =>
    {
        const int links = 15;
        var corner = new Vector3(WallX, 0, ShutLength / 2 - 0.5f);
        var yaw = float.RadiansToDegrees(MathF.Atan2(corner.X, corner.Z));
        for (var i = 0; i < links; i++)
        {
            var isFlat = i % 2 == 0;
            side.Group(corner * (2f * i / (links - 1) - 1), new(0, yaw, 0), link => AddLink(link, isFlat));
        }

        foreach (var end in (Vector3[])[corner, -corner])
        {
            side.Cylinder(end with { Y = -GrilleHeight / 2 }, 0.26f, GrilleHeight, BoardColors.Steel, 0, 6)
                .Sphere(end, 0.46f, Paint.Body, 8);
        }
    }));

    /// <summary>A quilted cover under three straps, which reaches forward from its origin at the back wall.</summary>
    public static Mesh Cover { get; } = Model("Cover", mesh =>
    {
        const int pillows = 4;
        const float pillow = (ShutLength + 0.3f) / pillows;
        const float half = HolderHalfWidth - 0.05f;
        const float shoulder = 0.95f;
        Vector2[] strap =
            [new(-half - 0.03f, 0.1f), new(-half - 0.03f, 0.95f), new(-half + 0.3f, 1.55f), new(-half + shoulder, CoverHeight - 0.08f)];
        strap = [.. strap, .. strap.Reverse().Select(point => point with { X = -point.X })];
        for (var i = 0; i < pillows; i++)
        {
            mesh.Extrude(
                new(0, 0.1f, pillow * (i + 0.5f)),
                Contour.RoundedRect(new(half * 2, pillow + 0.5f), 1, 3),
                CoverHeight - 0.1f,
                shoulder,
                Paint.Body,
                3);
            if (i > 0)
            {
                mesh.Run(new(0, 0, pillow * i - 0.16f), 0.32f, strap, Paint.Shade(0.7f));
            }
        }
    });

    /// <summary>
    /// Lies flat with its bit towards +z; a white plate under it sets it off from a car of its own colour. Its bow is wide
    /// enough to carry its colour's mark.
    /// </summary>
    public static Mesh Key { get; } = Model("Key", mesh =>
    {
        AddKey(mesh, -0.1f, 0.19f, Paint.Glowing(BoardColors.Ink));
        AddKey(mesh, -0.05f, 0.11f, Paint.Glowing(Color.White));
        AddKey(mesh, 0, 0, Paint.Shade(1.1f));
    });

    /// <summary>
    /// Frosted at its sides and edges, and nearly clear on top, so that the car's colour shows. It is white rather than blue:
    /// blue ice over a cyan car read as ice alone.
    /// </summary>
    public static Mesh Ice { get; } = Model("Ice", mesh =>
    {
        const float top = 1.3f;
        var frost = Paint.Glowing(Color.White.WithAlpha(0.65f));
        var (edge, pane) = (Contour.RoundedRect(new(2.14f, 2.34f), 0.3f, 1), Contour.RoundedRect(new(1.6f, 1.8f), 0.2f, 1));
        var (rime, clear) = (Paint.Glowing(Color.Hex(0xe8f8ff, 0.9f)), Paint.Glowing(Color.Hex(0xf4fbff, 0.1f)));
        var side = Paint.Glowing(Color.Hex(0xc4e6fa, 0.4f));
        for (var i = 0; i < edge.Length; i++)
        {
            var next = (i + 1) % edge.Length;
            var (left, right) = (Lifted(edge[i], top), Lifted(edge[next], top));
            mesh.Panel(Lifted(edge[i]), Lifted(edge[next]), right, left, Lifted(edge[i] + edge[next]), side, side)
                .Panel(left, right, Lifted(pane[next], top), Lifted(pane[i], top), Vector3.UnitY, rime, clear);
        }

        mesh.Flat(Vector3.UnitY * top, pane, clear)
            .Flat(new(0, top + Layer, 0), Outline(-0.85f, 0.3f, -0.85f, 0.55f, -0.5f, 0.9f, -0.25f, 0.9f), frost)
            .Flat(new(0, top + Layer, 0), Outline(0.85f, -0.5f, 0.85f, -0.35f, 0.3f, -0.9f, 0.45f, -0.9f), frost);
    });

    private static void AddShackle(MeshBuilder mesh, Vector3 foot, float thickness, Paint paint)
    {
        const float leg = 0.75f;
        mesh.Torus(foot with { Z = leg }, ShackleX, thickness, paint, 10, 180)
            .BothSides(side => side.Group(foot + new Vector3(ShackleX, 0, leg / 2), new(90, 0, 0), pin => pin
                .Cylinder(Vector3.Zero, thickness, leg, paint, 0, 8)));
    }

    private static void AddLink(MeshBuilder mesh, bool isFlat)
    {
        if (isFlat)
        {
            mesh.Group(Vector3.Zero, Vector3.Zero, new(0.55f, 1, 0.92f), link => link
                .Lathe(Vector3.Zero, [new(0.58f, -0.1f), new(0.5f, 0.1f), new(0.32f, 0.1f), new(0.22f, -0.1f)], Chrome, 6));
        }
        else
        {
            mesh.Slab(new(0, 0.1f, 0), new(0.2f, 0.2f, 0.9f), 0.1f, 0, BoardColors.Tray, 1);
        }
    }

    private static void AddKey(MeshBuilder mesh, float height, float grow, Paint paint)
    {
        var border = new Vector3(grow * 2, 0, grow * 2);
        mesh.Extrude(KeyBow with { Y = height }, Contour.Circle(0.64f + grow, 14), KeyTop, 0, paint)
            .Block(new(0, height, 0.4f), new Vector3(0.3f, KeyTop, 1.3f) + border, paint)
            .Block(new(0.28f, height, 0.92f), new Vector3(0.4f, KeyTop, 0.26f) + border, paint)
            .Block(new(0.24f, height, 0.48f), new Vector3(0.32f, KeyTop, 0.24f) + border, paint);
    }
}

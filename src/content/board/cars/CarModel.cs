using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The toy car, nose towards +z: 2.25 long and 1.9 wide once the game has given it its base scale.</summary>
public static class CarModel
{
    public const float RoofHeight = 1.3f;
    public const float RoofZ = -0.24f;
    private const float MarkRadius = 0.42f;
    private const float WheelRadius = 0.33f;
    private const int CornerSteps = 2;

    private static readonly Paint Tyre = Paint.Matt(Color.Hex(0x24263c));
    private static readonly Paint Chrome = Color.Hex(0xeef2ff);
    private static readonly Paint GlassLow = Color.Hex(0x1b2452);
    private static readonly Paint GlassHigh = Color.Hex(0x3f63ad);
    private static readonly Paint Headlight = Paint.Glowing(Color.Hex(0xfff9cf));
    private static readonly Paint TailLight = Paint.Glowing(Color.Hex(0xff5a48));
    private static readonly Dictionary<Material, Mesh> ByPaintwork = [];

    private static readonly Ring[] BodyRings =
    [
        new(0.2f, 0, new(1.56f, 2.14f), 0.4f, -0.3f),
        new(0.56f, 0, new(1.64f, 2.22f), 0.44f, 0.15f),
        new(0.73f, 0, new(1.48f, 2.04f), 0.38f, 1.1f),
        new(0.8f, 0, new(1.14f, 1.66f), 0.24f, 9),
    ];

    private static readonly Ring[] CabinRings =
    [
        new(0.72f, -0.17f, new(1.46f, 1.58f), 0.17f, 0.4f),
        new(1.19f, RoofZ, new(1.26f, 1.14f), 0.17f, 0.5f),
        new(RoofHeight, RoofZ, new(1.04f, 0.92f), 0.14f, 7),
    ];

    /// <summary>A smooth shell for the white outline, which would follow every lamp and wheel of the car itself.</summary>
    public static Mesh Silhouette { get; } = AtBaseScale("Car outline", car => AddLoft(
        car,
        [
            new(0.08f, 0, new(1.84f, 2.1f), 0.36f, -0.8f),
            new(0.6f, 0, new(1.84f, 2.24f), 0.44f, 0.3f),
            new(RoofHeight, RoofZ, new(1.24f, 1.14f), 0.2f, 1.2f),
        ]));

    /// <summary>The car with the roof mark that belongs to a paintwork; any other material gets a bare roof.</summary>
    public static Mesh For(Material paintwork)
    {
        if (!ByPaintwork.TryGetValue(paintwork, out var mesh))
        {
            var color = CarColor.All.FirstOrDefault(candidate => candidate.Paintwork == paintwork);
            ByPaintwork[paintwork] = mesh = AtBaseScale("Car", car => AddCar(car, color));
        }

        return mesh;
    }

    private static Mesh AtBaseScale(string name, Action<MeshBuilder> addShapes) =>
        Model(name, car => car.Group(Vector3.Zero, Vector3.Zero, new Vector3(1 / Car.BASE_CAR_SCALE), addShapes));

    private static void AddCar(MeshBuilder car, CarColor? color)
    {
        car.Shadow(new(0, 0.03f, 0), Contour.RoundedRect(new(1.85f, 2.15f), 0.4f, 1), 0.24f, 0.45f, casterHeight: 0.35f).BothSides(AddSide);
        AddLoft(car, BodyRings);
        AddLoft(car, CabinRings);
        AddWindows(car, CabinRings[0], CabinRings[1]);
        car.Block(new(0, 0.2f, 1.1f), new(0.9f, 0.15f, 0.14f), Chrome);
        if (color is null)
        {
            return;
        }

        foreach (var outline in color.Mark)
        {
            car.Flat(new(0, RoofHeight + 0.01f, RoofZ), [.. outline.Select(point => point * MarkRadius)], Paint.Glowing(color.MarkColor));
        }
    }

    private static void AddSide(MeshBuilder car)
    {
        const float tread = 0.26f;
        foreach (var z in (float[])[-0.6f, 0.62f])
        {
            car.Group(new(0.68f, WheelRadius, z), new(0, 0, -90), wheel => wheel
                .Lathe(Vector3.Zero, [new(WheelRadius, 0), new(WheelRadius, tread)], Tyre, 8)
                .Flat(new(0, tread, 0), Contour.Circle(WheelRadius, 8), Tyre)
                .Flat(new(0, tread + 0.01f, 0), Contour.Circle(0.16f, 6), Paint.Glowing(Chrome.Color)));
        }

        car.Group(new(0.42f, 0.68f, 1.04f), new(52, 6, 0), lamp => lamp.Flat(new(0, 0.02f, 0), Contour.Circle(0.17f, 8), Headlight))
            .Group(new(0.4f, 0.66f, -1.06f), new(-60, 0, 0), lamp => lamp.Flat(new(0, 0.03f, 0), Rectangle(0.34f, 0.17f), TailLight));
    }

    /// <summary>Skins rings from the bottom up in the body's paint, and closes the top.</summary>
    private static void AddLoft(MeshBuilder car, Ring[] rings)
    {
        int[][] built = [.. rings.Select(ring => Array.ConvertAll(ring.Corners, at => car.AddVertex(at.Place, at.Normal, Paint.Body)))];
        foreach (var (lower, upper) in built.Zip(built[1..]))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                car.AddQuad(lower[i], lower[next], upper[next], upper[i]);
            }
        }

        for (var i = 2; i < built[^1].Length; i++)
        {
            car.AddTriangle(built[^1][0], built[^1][i - 1], built[^1][i]);
        }
    }

    /// <summary>A window fills each straight side between two rings; the rounded corners are left as pillars.</summary>
    private static void AddWindows(MeshBuilder car, Ring sill, Ring eaves)
    {
        var (lower, upper) = (sill.Corners, eaves.Corners);
        for (var i = CornerSteps; i < lower.Length; i += CornerSteps + 1)
        {
            var next = (i + 1) % lower.Length;
            var normal = Vector3.Normalize(upper[i].Normal);
            car.Panel(At(i, 0.24f), At(next, 0.24f), At(next, 0.95f), At(i, 0.95f), normal, GlassLow, GlassHigh);

            Vector3 At(int corner, float up) => Vector3.Lerp(lower[corner].Place, upper[corner].Place, up) + normal * 0.015f;
        }
    }

    /// <summary>A level cut through the car. <c>Rise</c> tips its normals upwards: 0 on a wall, large on a roof.</summary>
    private sealed record Ring(float Height, float Z, Vector2 Size, float Radius, float Rise)
    {
        public (Vector3 Place, Vector3 Normal)[] Corners =>
        [
            .. Contour.RoundedRect(Size, Radius, CornerSteps).Zip(
                Contour.RoundedRect(new Vector2(2), 1, CornerSteps),
                (point, outwards) => (new Vector3(point.X, Height, Z + point.Y), new Vector3(outwards.X, Rise, outwards.Y))),
        ];
    }
}

using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The toy car, nose towards +z: 2.1 long and 1.75 wide once the game has given it its base scale.</summary>
public static class CarModel
{
    public const float RoofHeight = 1.14f;
    public const float RoofZ = -0.2f;
    private const float MarkRadius = 0.32f;
    private const float WheelRadius = 0.27f;
    private const int CornerSteps = 2;

    private static readonly Paint Tyre = Paint.Matt(Color.Hex(0x2e3150));
    private static readonly Paint Hub = Paint.Glowing(Color.Hex(0xc9d0ea));
    private static readonly Paint Headlight = Paint.Glowing(Color.Hex(0xfffbe0));
    private static readonly Paint TailLight = Paint.Glowing(Color.Hex(0xff6a55));
    private static readonly Dictionary<Material, Mesh> ByPaintwork = [];

    // The paint darkens towards the sills and under the cabin, which parts a car from its neighbours without a dark line.
    private static readonly Ring[] BodyRings =
    [
        new(0.16f, 0, new(1.54f, 2), 0.48f, -0.1f, 0.74f),
        new(0.47f, 0, new(1.64f, 2.1f), 0.52f, 0.35f, 0.96f),
        new(0.64f, 0, new(1.44f, 1.88f), 0.44f, 1.5f, 1.02f),
        new(0.7f, 0, new(1.1f, 1.4f), 0.28f, 9, 0.98f),
    ];

    private static readonly Ring[] CabinRings =
    [
        new(0.64f, -0.1f, new(1.4f, 1.52f), 0.22f, 0.5f, 0.9f),
        new(1.04f, RoofZ, new(1.16f, 1.02f), 0.2f, 0.9f, 1.04f),
        new(RoofHeight, RoofZ, new(0.86f, 0.76f), 0.16f, 8, 1.07f),
    ];

    /// <summary>A smooth shell for the white outline, which would follow every lamp and wheel of the car itself.</summary>
    public static Mesh Silhouette { get; } = AtBaseScale("Car outline", car => AddLoft(
        car,
        [
            new(0.1f, 0, new(1.66f, 1.98f), 0.44f, -0.8f),
            new(0.5f, 0, new(1.66f, 2.1f), 0.52f, 0.3f),
            new(RoofHeight - 0.04f, RoofZ, new(1.12f, 1), 0.24f, 1.2f),
        ]));

    /// <summary>The car with the roof mark that belongs to a paintwork; any other material gets a plain car all in one tone.</summary>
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
        car.Shadow(new(0, 0.03f, 0), Contour.RoundedRect(new(1.75f, 2.05f), 0.45f, 1), 0.22f, 0.5f, casterHeight: 0.3f)
            .BothSides(AddWheels);
        AddLoft(car, BodyRings);
        AddLoft(car, CabinRings);
        if (color is null)
        {
            AddWindows(car, CabinRings[0], CabinRings[1], Paint.Shade(0.8f), Paint.Shade(0.86f));
            return;
        }

        AddWindows(car, CabinRings[0], CabinRings[1], Paint.Glowing(color.Glass), Paint.Glowing(color.Glass.Lighter(0.5f)));
        car.BothSides(AddLamps);
        color.AddMark(car, new(0, RoofHeight + 0.01f, RoofZ), MarkRadius, Paint.Glowing(color.MarkColor));
    }

    private static void AddWheels(MeshBuilder car)
    {
        const float tread = 0.2f;
        foreach (var z in (float[])[-0.54f, 0.54f])
        {
            car.Group(new(0.67f, WheelRadius - 0.02f, z), new(0, 0, -90), wheel => wheel
                .Lathe(Vector3.Zero, [new(WheelRadius, 0), new(WheelRadius, tread)], Tyre, 7)
                .Flat(new(0, tread, 0), Contour.Circle(WheelRadius, 8), Tyre)
                .Flat(new(0, tread + 0.01f, 0), Contour.Circle(0.12f, 5), Hub));
        }
    }

    private static void AddLamps(MeshBuilder car) => car
        .Group(new(0.38f, 0.56f, 0.98f), new(45, 8, 0), lamp => lamp.Flat(new(0, 0.03f, 0), Contour.Circle(0.14f, 6), Headlight))
        .Group(new(0.36f, 0.54f, -1), new(-55, 0, 0), lamp => lamp.Flat(new(0, 0.03f, 0), Rectangle(0.26f, 0.11f), TailLight));

    /// <summary>Skins rings from the bottom up in the body's paint, and closes the top.</summary>
    private static void AddLoft(MeshBuilder car, Ring[] rings)
    {
        int[][] built = [.. rings.Select(ring => Array.ConvertAll(ring.Corners, at => car.AddVertex(at.Place, at.Normal, ring.Paint)))];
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
    private static void AddWindows(MeshBuilder car, Ring sill, Ring eaves, Paint low, Paint high)
    {
        var (lower, upper) = (sill.Corners, eaves.Corners);
        for (var i = CornerSteps; i < lower.Length; i += CornerSteps + 1)
        {
            var next = (i + 1) % lower.Length;
            var normal = Vector3.Normalize(upper[i].Normal);
            car.Panel(At(i, 0.28f), At(next, 0.28f), At(next, 0.92f), At(i, 0.92f), normal, low, high);

            Vector3 At(int corner, float up) => Vector3.Lerp(lower[corner].Place, upper[corner].Place, up) + normal * 0.015f;
        }
    }

    /// <summary>A level cut through the car. <c>Rise</c> tips its normals upwards: 0 on a wall, large on a roof.</summary>
    private sealed record Ring(float Height, float Z, Vector2 Size, float Radius, float Rise, float Brightness = 1)
    {
        public Paint Paint => Paint.Shade(Brightness);

        public (Vector3 Place, Vector3 Normal)[] Corners =>
        [
            .. Contour.RoundedRect(Size, Radius, CornerSteps).Zip(
                Contour.RoundedRect(new Vector2(2), 1, CornerSteps),
                (point, outwards) => (new Vector3(point.X, Height, Z + point.Y), new Vector3(outwards.X, Rise, outwards.Y))),
        ];
    }
}

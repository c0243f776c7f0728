using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The toy car, nose towards +z: 2.3 long and 2 wide once the game has given it its base scale.</summary>
internal static class CarModel
{
    public const float RoofHeight = 1.52f;
    public const float RoofZ = -0.22f;
    private const float MarkRadius = 0.43f;

    private static readonly Paint Tyre = Paint.Matt(Color.Hex(0x2a2c44));
    private static readonly Paint GlassLow = Color.Hex(0x1c2550);
    private static readonly Paint GlassHigh = Color.Hex(0x4d78c4);
    private static readonly Dictionary<Material, Mesh> ByPaintwork = [];

    /// <summary>The car with the roof mark that belongs to a paintwork; any other material gets a bare roof.</summary>
    public static Mesh For(Material paintwork)
    {
        if (!ByPaintwork.TryGetValue(paintwork, out var mesh))
        {
            var color = CarColor.All.FirstOrDefault(candidate => candidate.Paintwork == paintwork);
            ByPaintwork[paintwork] = mesh = Model("Car", car => car.Group(
                Vector3.Zero, Vector3.Zero, new Vector3(1 / Car.BASE_CAR_SCALE), fullSize => AddCar(fullSize, color)));
        }

        return mesh;
    }

    private static void AddCar(MeshBuilder car, CarColor? color)
    {
        car.Shadow(new(0, 0.03f, 0), new Vector2(1.85f, 2.15f), 0.5f, 0.26f, 0.42f, casterHeight: 0.35f)
            .Extrude(new(0, 0.2f, 0), Contour.RoundedRect(new(1.8f, 2.26f), 0.52f, 3), 0.72f, 0.26f, Paint.Body)
            .BothSides(AddSide);
        AddCabin(car);
        foreach (var outline in color?.Mark ?? [])
        {
            car.Flat(new(0, RoofHeight + 0.01f, RoofZ), [.. outline.Select(point => point * MarkRadius)], Paint.Glowing(color!.MarkColor));
        }
    }

    private static void AddSide(MeshBuilder car)
    {
        foreach (var z in (float[])[-0.62f, 0.62f])
        {
            car.Group(new(0.72f, 0.35f, z), new(0, 0, -90), wheel => wheel
                .Lathe(Vector3.Zero, [new(0.36f, 0), new(0.36f, 0.3f)], Tyre, 8)
                .Flat(new(0, 0.3f, 0), Contour.Circle(0.36f, 8), Tyre)
                .Flat(new(0, 0.31f, 0), Contour.Circle(0.17f, 6), Color.Hex(0xe6ebfa)));
        }

        var headlight = Paint.Glowing(Color.Hex(0xfffbd8));
        var tailLight = Paint.Glowing(Color.Hex(0xff6a55));
        car.Group(new(0.5f, 0.76f, 0.98f), new(48, 18, 0), lamp => lamp.Cone(Vector3.Zero, 0.22f, 0.14f, headlight, 6).Flat(new(0, 0.1f, 0), Contour.Circle(0.19f, 8), headlight))
            .Group(new(0.42f, 0.72f, -1.125f), new(-70, -8, 0), lamp => lamp.Flat(Vector3.Zero, Rectangle(0.36f, 0.2f), tailLight));
    }

    private static void AddCabin(MeshBuilder car)
    {
        const int cornerSteps = 2;
        (float Height, float Z, Vector2 Size, float Rise)[] rings =
        [
            (0.84f, -0.12f, new(1.62f, 1.8f), 0.3f),
            (1.38f, RoofZ, new(1.4f, 1.22f), 0.45f),
            (1.48f, RoofZ, new(1.26f, 1.08f), 1.6f),
            (RoofHeight, RoofZ, new(1.02f, 0.86f), 12),
        ];
        var corners = rings.Select(ring => Contour.RoundedRect(ring.Size, 0.2f, cornerSteps)).ToArray();
        var outwards = Contour.RoundedRect(new Vector2(2), 1, cornerSteps);
        var vertices = rings.Select((ring, r) => corners[r].Select((point, i) => car.AddVertex(
            new(point.X, ring.Height, ring.Z + point.Y), new(outwards[i].X, ring.Rise, outwards[i].Y), Paint.Shade(1.04f))).ToArray()).ToArray();
        for (var r = 0; r + 1 < rings.Length; r++)
        {
            for (var i = 0; i < outwards.Length; i++)
            {
                var next = (i + 1) % outwards.Length;
                car.AddQuad(vertices[r][i], vertices[r][next], vertices[r + 1][next], vertices[r + 1][i]);
            }
        }

        car.Flat(new(0, RoofHeight, RoofZ), corners[^1], Paint.Shade(1.04f));

        // A window fills each straight side of the lowest band, between the rounded corners that serve as pillars.
        for (var i = cornerSteps; i < outwards.Length; i += cornerSteps + 1)
        {
            var next = (i + 1) % outwards.Length;
            var normal = Vector3.Normalize(new(outwards[i].X, 0.5f, outwards[i].Y));
            car.Panel(At(i, 0.2f), At(next, 0.2f), At(next, 0.94f), At(i, 0.94f), normal, GlassLow, GlassHigh);

            Vector3 At(int corner, float up) => Vector3.Lerp(Corner(0, corner), Corner(1, corner), up) + normal * 0.015f;
        }

        Vector3 Corner(int ring, int corner) => new(corners[ring][corner].X, rings[ring].Height, rings[ring].Z + corners[ring][corner].Y);
    }
}

using static Pebblemoor.Content.BoardFootprint;

namespace Pebblemoor.Content;

/// <summary>The paved square that a level stands on, with a lawn inside the road and planting wherever there is room.</summary>
internal sealed class Plaza(BoardFootprint board, Props props)
{
    public const float Height = 0.45f;
    private const float Margin = 1.3f;
    private const float CornerRadius = 3.2f;
    private const float LawnY = 0.02f;
    private const float BedY = 0.22f;
    private const float LeastRoom = 1.3f;
    private const float LeastRoomForBed = 2.5f;
    private const float MostRoom = 4.6f;
    private const int MostPlantings = 16;

    public BoardBounds Area { get; } = BoardBounds.Around(board.Bounds.Center, board.Bounds.Width / 2 + Margin, board.Bounds.Depth / 2 + Margin);

    public Mesh BuildMesh() => Modelling.Model("Plaza", mesh =>
    {
        var size = new Vector2(Area.Width, Area.Depth);
        var outline = Contour.RoundedRect(size, CornerRadius, 6);
        var border = outline.Append(outline[0]).Select((point, i) => new SplineSample(0, Area.Center + Lifted(point), Heading(i % outline.Length)));
        mesh.Flat(Area.Center, outline, Paint.Matt(BoardColors.Plaza))
            .Sweep(border, [new(-0.1f, 0), new(0, 0.1f), new(0.3f, 0.1f), new(0.45f, -0.05f)], Paint.Matt(Color.Hex(0xfff9e9)))
            .Sweep(border, [new(0.45f, -0.05f), new(0.5f, -Height)], Paint.Matt(BoardColors.PlazaEdge))
            .Sweep(border, [new(0.5f, -Height), new(0.85f, -Height)], Paint.Matt(BoardColors.Grass.Darker(0.1f)));
        if (board.Loop.Count > 0)
        {
            mesh.Flat(Vector3.UnitY * LawnY, board.Loop, Paint.Matt(BoardColors.Lawn));
        }

        Plant(mesh);

        static Vector3 Heading(int corner) => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(-15 * (corner / 7 * 6 + corner % 7)));
    });

    /// <summary>Fills the roomiest spot, again and again, and paves a little of what is left.</summary>
    private void Plant(MeshBuilder mesh)
    {
        var spots = FindSpots();
        for (var i = 0; i < MostPlantings && spots.Count > 0; i++)
        {
            var spot = spots.MaxBy(candidate => candidate.Room);
            var room = MathF.Min(spot.Room, MostRoom);
            if (spot.IsLawn)
            {
                PlantLawn(Lifted(spot.Place, LawnY), room);
            }
            else if (room >= LeastRoomForBed)
            {
                PlantBed(mesh, Lifted(spot.Place), room - 0.8f);
            }
            else
            {
                Pave(mesh, Lifted(spot.Place, BoardLayout.Layer));
            }

            spots =
            [
                .. spots.Select(other => other with { Room = MathF.Min(other.Room, Vector2.Distance(other.Place, spot.Place) - room) })
                    .Where(other => other.Room >= LeastRoom),
            ];
        }
    }

    private List<Spot> FindSpots()
    {
        var center = new Vector2(Area.Center.X, Area.Center.Z);
        var half = new Vector2(Area.Width, Area.Depth) / 2;
        return
        [
            .. from x in Enumerable.Range(-(int)half.X, 2 * (int)half.X + 1)
               from z in Enumerable.Range(-(int)half.Y, 2 * (int)half.Y + 1)
               let place = center + new Vector2(x, z)
               let room = MathF.Min(board.Clearance(place), MathF.Min(half.X - Math.Abs(x), half.Y - Math.Abs(z)))
               where room >= LeastRoom
               select new Spot(place, room, board.IsInsideLoop(place)),
        ];
    }

    // Trees stand in front of the middle of their room, because their crowns hide the ground behind them.
    private void PlantLawn(Vector3 middle, float room)
    {
        if (room >= MostRoom && props.Roll() < 0.6f)
        {
            props.Place(TownModels.Pond, middle, 0.85f);
        }
        else if (room >= 2)
        {
            var size = MathF.Min(room / 3.1f, 1);
            props.PlaceTree(middle - Vector3.UnitZ * size * 1.3f, size);
        }
        else if (props.Roll() < 0.4f)
        {
            props.PlaceBush(middle, 0.75f);
        }
        else
        {
            props.PlaceFlowers(middle);
        }
    }

    private void PlantBed(MeshBuilder mesh, Vector3 middle, float radius)
    {
        mesh.Lathe(middle, [new(radius, 0), new(radius - 0.05f, 0.3f), new(radius - 0.3f, 0.3f), new(radius - 0.35f, BedY)], Paint.Matt(BoardColors.Wall), 28)
            .Flat(middle with { Y = BedY }, Contour.Circle(radius - 0.3f, 28), Paint.Matt(BoardColors.Lawn));
        var soil = middle with { Y = BedY };
        var size = MathF.Min(radius / 2.9f, 1);
        props.PlaceTree(soil - Vector3.UnitZ * size * 0.4f, size);
        if (radius > 2.8f)
        {
            props.PlaceFlowers(soil + new Vector3(-0.5f, 0, -0.42f) * radius);
            props.PlaceBush(soil + new Vector3(0.42f, 0, -0.45f) * radius, 0.6f);
        }
    }

    private static void Pave(MeshBuilder mesh, Vector3 middle)
    {
        foreach (var offset in (Vector3[])[new(-0.62f, 0, 0.4f), new(0.62f, 0, 0.4f), new(0, 0, -0.4f)])
        {
            mesh.Flat(middle + offset, Contour.RoundedRect(new Vector2(1.1f, 0.66f), 0.16f, 1), Paint.Matt(Color.Hex(0xefdfbb)));
        }
    }

    private readonly record struct Spot(Vector2 Place, float Room, bool IsLawn);
}

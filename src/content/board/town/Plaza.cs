/*
 * Builds the paved ground mesh for a level and dresses it with plants and ponds. BuildMesh lays
 * paving, kerb and lawn, then Plant takes the roomiest spot from FindSpots, fills it by its room
 * and kind, shrinks the room of the others and repeats. Beds and slabs join the mesh, while plants
 * and ponds become nodes of their own through the shared Props, so each call to BuildMesh plants
 * another set.
 */
using static Pebblemoor.Content.BoardFootprint;

namespace Pebblemoor.Content;

/// <summary>The paved square that a level stands on, with a lawn inside the road and planting wherever there is room.</summary>
internal sealed class Plaza(BoardFootprint board, PlazaShape shape, Props props)
{
    public const float Height = 0.8f;
    private const float LawnY = 0.02f;
    private const float BedY = 0.22f;
    private const float LeastRoom = 1.3f;
    private const float LeastRoomForBed = 2.5f;
    private const float MostRoom = 4.2f;
    private const int MostPlantings = 14;
    private const float BedSpacing = 11;

    public Mesh BuildMesh() => Modelling.Model("Plaza", mesh =>
    {
        // Repeating the first sample closes the ring. The three strips share the profile points
        // (0.3, -0.12) and (0.36, -Height), so kerb, wall and grass meet without a gap.
        SplineSample[] border = [.. shape.Border, shape.Border[0]];
        mesh.Flat(
            Vector3.Zero,
            [.. shape.Border.Select(sample => new Vector2(sample.Position.X, sample.Position.Z))],
            Paint.Matt(BoardColors.Plaza))
            .Sweep(border, [new(-0.12f, 0), new(-0.04f, 0.1f), new(0.22f, 0.1f), new(0.3f, -0.12f)], Paint.Matt(Color.Hex(0xfff9e9)))
            .Sweep(border, [new(0.3f, -0.12f), new(0.36f, -Height)], Paint.Matt(BoardColors.PlazaEdge))
            .Sweep(border, [new(0.36f, -Height), new(0.62f, -Height)], Paint.Matt(BoardColors.Grass.Darker(0.14f)));
        if (board.Loop.Count > 0)
        {
            mesh.Flat(Vector3.UnitY * LawnY, board.Loop, Paint.Matt(BoardColors.Lawn));
        }

        Plant(mesh);
    });

    /// <summary>Fills the roomiest spot, again and again, and paves a little of what is left.</summary>
    private void Plant(MeshBuilder mesh)
    {
        var spots = FindSpots();
        List<Vector2> beds = [];
        for (var i = 0; i < MostPlantings && spots.Count > 0; i++)
        {
            var spot = Centred(spots.MaxBy(candidate => candidate.Room), spots);
            // The cap stops one planting from using up a wide clearing: a spot with room 9 takes
            // 4.2 and leaves the rest to later rounds.
            var room = MathF.Min(spot.Room, MostRoom);
            if (spot.IsLawn)
            {
                PlantLawn(Lifted(spot.Place, LawnY), room);
            }
            else if (room >= LeastRoomForBed && beds.TrueForAll(bed => Vector2.Distance(bed, spot.Place) >= BedSpacing))
            {
                beds.Add(spot.Place);
                PlantBed(mesh, Lifted(spot.Place), room - 0.8f);
            }
            else
            {
                Pave(mesh, Lifted(spot.Place, BoardLayout.Layer));
            }

            // Other spots keep only the room outside the new circle. With 4.2 taken, a spot 6 away
            // keeps at most 1.8 and stays, while one 5 away drops to 0.8 and goes. The chosen spot
            // goes too, because centring moves it by less than 1.5, so the list shrinks every
            // round.
            spots =
            [
                .. spots.Select(other => other with { Room = MathF.Min(other.Room, Vector2.Distance(other.Place, spot.Place) - room) })
                    .Where(other => other.Room >= LeastRoom),
            ];
        }
    }

    /// <summary>Spots lie on a coarse grid; the middle of those about as roomy as the best is the true middle of its clearing.</summary>
    private static Spot Centred(Spot best, List<Spot> spots)
    {
        // The best spot is its own peer, so the count below is at least 1. On this one-unit grid
        // the others can only be its eight neighbours.
        var peers = spots.FindAll(spot => spot.Room > best.Room - 0.5f && Vector2.Distance(spot.Place, best.Place) < 1.5f);
        return best with { Place = peers.Aggregate(Vector2.Zero, (sum, spot) => sum + spot.Place) / peers.Count };
    }

    private List<Spot> FindSpots()
    {
        // Truncation keeps the grid inside the plaza: a half size of 7.9 gives offsets from -7 to
        // 7. Places in a garden have an inset of 0 and are filtered out.
        var (across, along) = ((int)shape.HalfSize.X, (int)shape.HalfSize.Y);
        return
        [
            .. from x in Enumerable.Range(-across, 2 * across + 1)
               from z in Enumerable.Range(-along, 2 * along + 1)
               let place = shape.Center + new Vector2(x, z)
               let room = MathF.Min(board.Clearance(place), shape.Inset(place))
               where room >= LeastRoom
               select new Spot(place, room, board.IsInsideLoop(place)),
        ];
    }

    // Trees stand in front of the middle of their room, because their crowns hide the ground behind them.
    private void PlantLawn(Vector3 middle, float room)
    {
        // Room arrives capped, so only spots that reached the cap pass and use up a roll. When the
        // roll fails, they get a full-size tree instead.
        if (room >= MostRoom && props.Roll() < 0.6f)
        {
            props.Place(TownModels.Pond, middle, 0.8f);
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
        // The soil disc is 0.05 wider than the foot of the rim's inner slope, which leaves no gap
        // between them.
        mesh.Lathe(
            middle,
            [new(radius, 0), new(radius - 0.05f, 0.3f), new(radius - 0.3f, 0.3f), new(radius - 0.35f, BedY)],
            Paint.Matt(BoardColors.Wall),
            28)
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
            mesh.Flat(middle + offset, Contour.RoundedRect(new Vector2(1.1f, 0.66f), 0.16f, 1), Paint.Matt(Color.Hex(0xead5a8)));
        }
    }

    private readonly record struct Spot(Vector2 Place, float Room, bool IsLawn);
}

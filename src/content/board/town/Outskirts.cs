using static Pebblemoor.Content.TownModels;

namespace Pebblemoor.Content;

/// <summary>The town around the plaza, laid out in lots as far as a wide or a tall window can see.</summary>
internal sealed class Outskirts(PlazaShape plaza, Props props)
{
    private const float LotSize = 9.5f;
    private const float LeastGardenLot = 7;
    private const float Verge = 0.8f;

    // The ground under the bars, as offsets from the plaza's middle in camera sizes.
    private const float BarsHalfWidth = 0.7f;
    private const float BarsNear = 0.88f;
    private const float BarsFar = 1.35f;

    // As multiples of the camera's size: a window about three and a half times as tall as it is wide still sees town to its edges.
    private const float ReachAcross = 2.5f;
    private const float ReachAlong = 2.6f;

    /// <summary>Buildings thin out over this distance from the plaza, and leave woods and meadows.</summary>
    private const float TownRadius = 40;

    private static readonly Mesh[] Buildings = [Cottage, Shop, Townhouse, Cottage, Townhouse, Shop, Cottage];

    private int _homesteads;

    public void Build(float cameraSize)
    {
        plaza.Gardens.ForEach(FillGarden);
        foreach (var z in Rows(plaza.HalfSize.Y, cameraSize * ReachAlong))
        {
            foreach (var x in Rows(plaza.HalfSize.X, cameraSize * ReachAcross))
            {
                var distance = MathF.Max(MathF.Abs(x) - plaza.HalfSize.X, MathF.Abs(z) - plaza.HalfSize.Y);
                var offset = new Vector2(x, z) / cameraSize;
                if (distance > 0 && IsBehindABar(offset))
                {
                    OpenGrass(LotAt(plaza.Center + new Vector2(x, z), scale: 1));
                }
                else if (distance > 0)
                {
                    // Past a bar a tall window's edge begins, and it is furnished as densely as the edge of a wide one.
                    var seenFrom = IsPastABar(offset) ? (MathF.Abs(offset.Y) - BarsFar) * cameraSize : distance;
                    FillOutside(plaza.Center + new Vector2(x, z), seenFrom);
                }
            }
        }
    }

    /// <summary>The middles of the lots along one axis: spread evenly beside the plaza, then outwards from its two edges.</summary>
    private static IEnumerable<float> Rows(float halfLength, float reach)
    {
        var edge = halfLength + Verge;
        var beside = Math.Max(1, (int)(2 * edge / LotSize));
        for (var i = 0; i < beside; i++)
        {
            yield return edge * ((2 * i + 1f) / beside - 1);
        }

        for (var offset = edge + LotSize / 2; offset < reach; offset += LotSize)
        {
            yield return -offset;
            yield return offset;
        }
    }

    /// <summary>The ground under the buttons stays plain. The offset from the plaza's middle is in camera sizes.</summary>
    private static bool IsBehindABar(Vector2 offset) => MathF.Abs(offset.X) < BarsHalfWidth && MathF.Abs(offset.Y) is > BarsNear and < BarsFar;

    private static bool IsPastABar(Vector2 offset) => MathF.Abs(offset.X) < BarsHalfWidth && MathF.Abs(offset.Y) >= BarsFar;

    // A tall thing hides the ground behind it, so it stands in the near half of its lot.
    private static Lot LotAt(Vector2 middle, float scale) =>
        new(BoardFootprint.Lifted(middle - Vector2.UnitY * 1.2f * scale, -Plaza.Height), scale);

    /// <summary>Further out, lots stray from their rows and more of them stay open, so that the eye rests on the board.</summary>
    private void FillOutside(Vector2 middle, float distance)
    {
        var remoteness = MathEx.InverseLerp(LotSize, TownRadius, distance);
        var lot = LotAt(middle, scale: 0.92f);
        if (distance > LotSize)
        {
            lot = lot with { Origin = lot.Origin + Stray(1.3f + remoteness) };
            if (props.Roll() < float.Lerp(0.4f, 0.62f, remoteness))
            {
                OpenGrass(lot);
                return;
            }
        }

        Fill(lot, builtUp: float.Lerp(0.42f, 0.05f, remoteness));
    }

    private void OpenGrass(Lot lot)
    {
        props.Place(Tuft, lot.At(0, 1) + Stray(3));
        if (props.Roll() < 0.45f)
        {
            props.Place(Clearing, lot.At(0, 1), props.Roll(0.7f, 1.3f)).LocalRotation = Rotations.Yaw(props.Roll(-25, 25));
        }
    }

    private void FillGarden(Rect garden)
    {
        var lots = Vector2.Max(Vector2.Truncate(garden.Size / LeastGardenLot), Vector2.One);
        var size = garden.Size / lots;
        var scale = MathF.Min(0.9f, MathF.Min(size.X, size.Y) / LotSize);
        for (var i = 0; i < lots.X * lots.Y; i++)
        {
            Fill(
                LotAt(garden.Min + size * new Vector2(i % lots.X + 0.5f, (int)(i / lots.X) + 0.5f), scale), builtUp: i == 0 ? 0.6f : 0.12f);
        }
    }

    private void Fill(Lot lot, float builtUp)
    {
        Action<Lot> use = props.Roll() < builtUp ? Homestead : props.Roll() switch
        {
            < 0.38f => place => Grove(place, props.PlaceTree),
            < 0.52f => place => Grove(place, props.PlacePine),
            < 0.6f => DuckPond,
            < 0.64f => Allotment,
            < 0.68f => Windmill,
            _ => Meadow,
        };
        use(lot);
    }

    private void Homestead(Lot lot)
    {
        var side = props.Roll() < 0.5f ? -1 : 1;
        props.PlaceBuilding(Buildings[_homesteads++ % Buildings.Length], lot.At(side * 0.3f, 0.3f), lot.Scale * 0.9f)
            .LocalRotation = Rotations.Yaw(side * 45);
        props.PlaceBush(lot.At(side * 2.9f, -1.9f), lot.Scale * props.Roll(0.7f, 0.9f));
        props.PlaceFlowers(lot.At(-side * 3.2f, -1.2f));
        props.Place(SteppingStones, lot.At(-side * 2.2f, -2.5f), lot.Scale).LocalRotation = Rotations.Yaw(side * 45);
    }

    private void Grove(Lot lot, Action<Vector3, float> plant)
    {
        var side = props.Roll() < 0.5f ? -1 : 1;
        plant(lot.At(side * 1.5f, 0.8f) + Stray(0.6f), lot.Scale * props.Roll(1.05f, 1.3f));
        plant(lot.At(-side * 2, -1.5f) + Stray(0.5f), lot.Scale * props.Roll(0.75f, 0.95f));
        props.Place(Tuft, lot.At(side * 2.5f, -2.2f) + Stray(0.6f));
    }

    private void Meadow(Lot lot)
    {
        props.PlaceFlowers(lot.At(-2, 3) + Stray(1));
        props.Place(Tuft, lot.At(2.2f, 3.2f) + Stray(1));
        props.Place(Tuft, lot.At(-2.4f, -1.2f) + Stray(1));
        var corner = lot.At(1.6f, -0.6f) + Stray(1.2f);
        switch (props.Roll())
        {
            case < 0.4f:
                props.PlaceBush(corner, lot.Scale * props.Roll(0.9f, 1.3f));
                break;
            case < 0.7f:
                props.Place(Pebbles, corner, lot.Scale);
                break;
        }
    }

    private void Allotment(Lot lot)
    {
        props.PlaceField(lot.At(0, 1.2f), lot.Scale * 0.85f);
        props.Place(Fence, lot.At(-1.5f, -2), lot.Scale * 0.9f);
        props.Place(Fence, lot.At(1.5f, -2), lot.Scale * 0.9f);
    }

    private void DuckPond(Lot lot)
    {
        props.Place(Pond, lot.At(0, 1.4f), lot.Scale * 0.92f);
        props.Place(Pebbles, lot.At(2.8f, -1.6f), lot.Scale);
    }

    private void Windmill(Lot lot)
    {
        const float turnSeconds = 9;
        var hub = props.PlaceBuilding(Mill, lot.At(0, 0), lot.Scale * 0.95f).AddChild("Hub", new Vector3(0, 5.1f, -2.1f));
        hub.LocalEulerAngles = new Vector3(-68, 0, 0);
        var turn = new AnimationClip("Turn", turnSeconds) { Loops = true }
            .Rotation(hub.AddModel(Sails).Node, (0, Vector3.Zero), (turnSeconds, Vector3.UnitY * 360, Ease.Linear));
        hub.Add(new Animator { DefaultClip = turn.Name, Clips = [turn] });
        props.PlaceFlowers(lot.At(3, -1.8f));
    }

    private Vector3 Stray(float most) => new(props.Roll(-most, most), 0, props.Roll(-most, most));

    private readonly record struct Lot(Vector3 Origin, float Scale)
    {
        public Vector3 At(float x, float z) => Origin + new Vector3(x, 0, z) * Scale;
    }
}

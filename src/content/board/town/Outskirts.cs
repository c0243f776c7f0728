using static Pebblemoor.Content.TownModels;

namespace Pebblemoor.Content;

/// <summary>The town around the plaza, laid out in lots as far as a wide or a tall window can see.</summary>
internal sealed class Outskirts(BoardBounds plaza, Props props)
{
    private const float Lot = 9.5f;
    private const float Verge = 1.2f;
    private const float GroundY = -Plaza.Height;

    // As multiples of the camera's size.
    private const float ReachAcross = 2.5f;
    private const float ReachAlong = 1.6f;

    /// <summary>Buildings thin out over this distance from the plaza, and leave meadows.</summary>
    private const float TownRadius = 55;

    public void Build(float cameraSize)
    {
        foreach (var z in Rows(plaza.Center.Z, plaza.Depth, cameraSize * ReachAlong))
        {
            foreach (var x in Rows(plaza.Center.X, plaza.Width, cameraSize * ReachAcross))
            {
                var outside = new Vector2(MathF.Abs(x - plaza.Center.X) - plaza.Width / 2, MathF.Abs(z - plaza.Center.Z) - plaza.Depth / 2);
                if (outside.X > 0 || outside.Y > 0)
                {
                    // Whatever stands just in front of the plaza must not hide its edge.
                    var setback = z < plaza.MinZ ? 1.2f : 0;
                    Fill(new Vector3(x, GroundY, z - setback), MathF.Max(outside.X, outside.Y));
                }
            }
        }
    }

    /// <summary>The middles of the lots along one axis: spread evenly beside the plaza, then outwards from its two edges.</summary>
    private static IEnumerable<float> Rows(float center, float length, float reach)
    {
        var beside = Math.Max(1, (int)((length + 2 * Verge) / Lot));
        for (var i = 0; i < beside; i++)
        {
            yield return center + (length + 2 * Verge) * ((i + 0.5f) / beside - 0.5f);
        }

        for (var offset = length / 2 + Verge + Lot / 2; offset < reach; offset += Lot)
        {
            yield return center - offset;
            yield return center + offset;
        }
    }

    private void Fill(Vector3 lot, float distance)
    {
        var builtUp = 0.5f * (1 - MathEx.Clamp01(distance / TownRadius)) + 0.06f;
        var use = props.Roll() < builtUp ? -1 : props.Roll();
        switch (use)
        {
            case < 0:
                Homestead(lot);
                break;
            case < 0.36f:
                Grove(lot, props.PlaceTree);
                break;
            case < 0.52f:
                Grove(lot, props.PlacePine);
                break;
            case < 0.58f:
                props.Place(Pond, lot);
                props.Place(Pebbles, lot + new Vector3(3.4f, 0, -2.9f));
                break;
            case < 0.63f:
                props.PlaceField(lot);
                break;
            case < 0.67f:
                Windmill(lot);
                break;
            default:
                Meadow(lot);
                break;
        }
    }

    private void Homestead(Vector3 lot)
    {
        var side = props.Roll() < 0.5f ? -1 : 1;
        var house = lot + new Vector3(-side * 0.9f, 0, props.Roll(-0.6f, 0.4f));
        props.PlaceBuilding(props.Pick([Cottage, Cottage, Townhouse, Shop]), house).LocalRotation = Rotations.Yaw(side * 45);
        props.PlaceBush(house + new Vector3(side * 3.9f, 0, -1.6f), props.Roll(0.75f, 1));
        props.Place(Fence, house + new Vector3(side * 3.3f, 0, -3.7f));
        props.PlaceFlowers(house + new Vector3(-side * 2.6f, 0, -3.9f));
    }

    private void Grove(Vector3 lot, Action<Vector3, float> plant)
    {
        var side = props.Roll() < 0.5f ? -1 : 1;
        plant(lot + new Vector3(side * 1.7f, 0, 0.8f) + Stray(0.9f), props.Roll(1.05f, 1.35f));
        plant(lot + new Vector3(-side * 1.9f, 0, -1.6f) + Stray(0.7f), props.Roll(0.7f, 0.95f));
        props.Place(Tuft, lot + new Vector3(side * 2.5f, 0, -3.4f) + Stray(0.8f));
    }

    private void Meadow(Vector3 lot)
    {
        props.PlaceFlowers(lot + new Vector3(-2.2f, 0, 2) + Stray(1.4f));
        props.Place(Tuft, lot + new Vector3(2.4f, 0, 2.4f) + Stray(1.6f));
        props.Place(Tuft, lot + new Vector3(-2.4f, 0, -2.4f) + Stray(1.6f));
        var corner = lot + new Vector3(2, 0, -1.8f) + Stray(1.2f);
        if (props.Roll() < 0.5f)
        {
            props.PlaceBush(corner, props.Roll(0.9f, 1.3f));
        }
        else
        {
            props.Place(Pebbles, corner);
        }
    }

    private void Windmill(Vector3 lot)
    {
        var hub = props.PlaceBuilding(Mill, lot).AddChild("Hub", new Vector3(0, 5.1f, -2.1f));
        hub.LocalEulerAngles = new Vector3(-68, 0, 0);
        var sails = hub.AddModel(Sails).Node;
        var turn = new AnimationClip("Turn", 9) { Loops = true }.Rotation(sails, (0, Vector3.Zero), (9, Vector3.UnitY * 360, Ease.Linear));
        hub.Add(new Animator { DefaultClip = turn.Name, Clips = [turn] });
        props.PlaceFlowers(lot + new Vector3(3, 0, -2.5f));
    }

    private Vector3 Stray(float most) => new(props.Roll(-most, most), 0, props.Roll(-most, most));
}

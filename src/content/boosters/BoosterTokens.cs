/*
 * Models the flying booster tokens and supplies the pool presets that create them. The meshes are
 * static and shared, while each factory call makes a new node, attaches meshes or an icon, and
 * returns the animation component added to it. Extra capacity and remove color have factories of
 * their own; shuffle and extra holder share Emblem and differ in icon and component. GamePools
 * merges Pools with the other areas' presets.
 */
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The boosters' objects in the world. A token's face is its +y side, which the game tilts towards the camera.</summary>
public static class BoosterTokens
{
    private const int Sides = 40;
    private const float Radius = 4;
    private const float Thickness = 0.9f;
    private const int RoadDashes = 12;
    /// <summary>
    /// Also the number of entries that AddPortal reads from Rainbow, so a seventh arm needs a
    /// seventh color or the index runs out of range.
    /// </summary>
    private const int SwirlArms = 6;
    private const int DotsPerArm = 9;

    /// <summary>
    /// Keep this above Portal, whose builder reads it. Static initialisers run from top to bottom,
    /// so a builder run at that point would otherwise find null.
    /// </summary>
    private static readonly Color[] Rainbow =
        [Tone.Red.Body, Tone.Orange.Body, Tone.Gold.Light, Tone.Green.Body, Tone.Sky.Body, Tone.Purple.Body];

    private static readonly Mesh Medal = Model("Medal", medal => medal
        .Cylinder(Vector3.Zero, Radius, Thickness, Tone.Gold.Shade, 0.1f, Sides)
        .Torus(Vector3.Zero, Radius, Thickness * 0.72f, BoardColors.Gold, Sides));

    /// <summary>A ring road round a plus, on both sides, since the token flips as it flies.</summary>
    private static readonly Mesh RingRoad = Model("Ring road", road =>
    {
        AddRingRoad(road);
        // Half a turn about z takes +y to -y, which lays the same road on the back of the medal.
        road.Group(Vector3.Zero, new Vector3(0, 0, 180), AddRingRoad);
    });

    private static readonly Mesh Portal = Model("Portal", AddPortal);

    /// <summary>
    /// Holds factories rather than finished tokens. The list itself is made anew on each read.
    /// </summary>
    public static IReadOnlyList<PoolPreset> Pools =>
    [
        new(ObjectType.ExtraCapacityAnimationObject, CapacityToken),
        new(ObjectType.RemoveColorAnimationObject, RainbowPortal),
        new(ObjectType.ShuffleAnimationObject, () => Emblem(Icons.Shuffle).Add(
            new ShuffleViewAnimationObject { targetScale = 0.25f, targetScaleDuration = 0.3f, targetScaleEase = Ease.OutBack })),
        new(ObjectType.ExtraHolderAnimationObject, () => Emblem(Icons.ExtraHolder).Add(
            new ExtraHolderViewAnimationObject { targetScale = 0.25f, targetScaleDuration = 0.3f, targetScaleEase = Ease.OutBack })),
    ];

    private static ExtraCapacityViewAnimation CapacityToken()
    {
        var node = new Node("Capacity token");
        node.AddModel(Medal);
        node.AddModel(RingRoad);
        BoardParticles.AddSparkles(node, playsOnEnable: true);
        return node.Add(new ExtraCapacityViewAnimation
        {
            targetScale = 1.15f,
            targetScaleDuration = 0.4f,
            targetScaleEase = Ease.OutBack,
            moveDuration = 0.7f,
            moveEase = Ease.InOutSine,
            scaleDownTarget = 0.35f,
            arcHeight = 9,
        });
    }

    private static RemoveColorViewAnimation RainbowPortal()
    {
        var node = new Node("Rainbow portal");
        // The whirl goes on the model's own node, so it turns the portal but not the token's root,
        // which carries the sparkles and the animation.
        node.AddModel(Portal).Node.Add(new Whirl());
        BoardParticles.AddSparkles(node, playsOnEnable: true);
        return node.Add(new RemoveColorViewAnimation
        {
            targetScale = 1.15f,
            targetScaleDuration = 0.35f,
            targetScaleEase = Ease.OutBack,
            hideScaleDuration = 0.25f,
            hideScaleEase = Ease.InBack,
        });
    }

    private static Node Emblem(Sprite icon)
    {
        var node = new Node("Booster token");
        node.AddModel(Medal);
        // The icon stands 0.9 above the token's center, twice the 0.45 at which AddRingRoad starts
        // its face, so that it clears the medal's surface.
        node.AddChild("Emblem", Vector3.UnitY * Thickness).Add(new SpriteRenderer { Sprite = icon, Size = new Vector2(Radius * 1.2f) });
        return node;
    }

    private static void AddRingRoad(MeshBuilder mesh)
    {
        // Half of 0.9 is 0.45, the medal's upper surface when its center is at zero. The plus is
        // placed 0.3 higher, at 0.75.
        var face = Vector3.UnitY * (Thickness / 2);
        var lawn = face + Vector3.UnitY * 0.3f;
        mesh.Cylinder(face, Radius - 0.4f, 0.1f, Paint.Matt(Color.Hex(0x5d67a8)), sides: Sides)
            .Torus(face, 2.15f, 0.2f, Color.White, Sides)
            .Cylinder(face, 2.05f, 0.6f, Tone.Green.Body, 0.2f, Sides)
            .Box(lawn, new Vector3(2.8f, 0.7f, 0.9f), 0.28f, Paint.Glowing(Color.White))
            .Box(lawn, new Vector3(0.9f, 0.7f, 2.8f), 0.28f, Paint.Glowing(Color.White));
        for (var dash = 0; dash < RoadDashes; dash++)
        {
            // Twelve dashes stand 30 degrees apart, so dash 3 is turned by 90. A distance of 2.87
            // is about halfway between the white ring at 2.15 and the road's edge at 3.6.
            mesh.Group(face, new Vector3(0, 360f * dash / RoadDashes, 0), turned =>
                turned.Block(new Vector3(0, 0, 2.87f), new Vector3(0.8f, 0.1f, 0.22f), Color.White));
        }
    }

    private static void AddPortal(MeshBuilder mesh)
    {
        // The discs shrink from radius 4 to 2.48 to 1.2 while their heights grow from 0.1 to 0.14
        // to 0.18. Each smaller disc thus stands out from the wider one instead of sharing its
        // surface.
        mesh.Cylinder(Vector3.Zero, Radius, 0.1f, Paint.Glowing(Tone.Purple.Ink), sides: Sides)
            .Cylinder(Vector3.Zero, Radius * 0.62f, 0.14f, Paint.Glowing(Color.Hex(0x28104f)), sides: Sides)
            .Cylinder(Vector3.Zero, Radius * 0.3f, 0.18f, Paint.Glowing(Tone.Black.Ink), sides: Sides)
            .Torus(Vector3.Zero, Radius + 0.6f, 0.3f, Color.White, Sides);
        for (var arm = 0; arm < SwirlArms; arm++)
        {
            var color = Rainbow[arm];
            mesh.Group(Vector3.Zero, new Vector3(0, 360f * arm / SwirlArms, 0), turned =>
            {
                // Each arm draws 60 degrees of the rim in its own color, and the six turned arcs
                // close the ring.
                turned.Torus(Vector3.Zero, Radius, 0.62f, color, degrees: 360f / SwirlArms);
                for (var dot = 1; dot <= DotsPerArm; dot++)
                {
                    // The cast keeps the fraction; integer division would give 0 for every dot but
                    // the last. Dot 1 has reach 0.11, distance 0.62 and size 0.09, and dot 9 has
                    // reach 1, distance 3.2 and size 0.32, so the dots spiral outwards and grow.
                    var reach = (float)dot / DotsPerArm;
                    var spot = Figures.Heading(200 * reach) * (0.3f + 2.9f * reach);
                    turned.Dome(new Vector3(spot.X, 0.08f, spot.Y), 0.06f + 0.26f * reach, Paint.Glowing(color.Lighter(0.25f)), sides: 10);
                }
            });
        }
    }

    private sealed class Whirl : Component
    {
        private const float DegreesPerSecond = -220;

        /// <summary>
        /// Scaling by the frame's time keeps the speed the same at any frame rate: 220 degrees a
        /// second, or a full turn in about 1.6 seconds.
        /// </summary>
        protected override void OnUpdate() => Node.LocalRotation *= Rotations.Yaw(DegreesPerSecond * Time.DeltaTime);
    }
}

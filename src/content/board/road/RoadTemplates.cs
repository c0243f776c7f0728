using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The road with the town around it, its marks and portals, and the label that counts its cars.</summary>
internal static class RoadTemplates
{
    /// <summary>Both materials pulse red as the road fills up.</summary>
    public static SplineGrid Road(Material asphalt, Material kerbs)
    {
        var node = new Node("Road");
        var spline = node.Add(new Spline { Type = SplineType.BSpline });
        AddLayer("Asphalt", RoadSurface.AddAsphalt, asphalt);
        AddLayer("Kerbs", RoadSurface.AddKerbs, kerbs);
        node.AddChild("Town").Add(new Town(spline));
        return node.Add(new SplineGrid { spline = spline, splineMaterial = kerbs });

        void AddLayer(string name, Action<MeshBuilder, Spline> shape, Material material)
        {
            var layer = node.AddChild(name);
            layer.Add(new MeshRenderer { Material = material });
            layer.Add(new SplineMesh { Shape = shape });
        }
    }

    public static ConveyorLaneLineController LaneMark()
    {
        var node = new Node("Lane mark");
        node.Add(new MeshRenderer { Mesh = RoadModels.LaneMark, Material = Toy });
        return node.Add(new ConveyorLaneLineController());
    }

    public static PoolObject Portal()
    {
        var node = new Node("Portal");
        node.AddModel(RoadModels.Portal);
        return node.Add(new PoolObject { Type = ObjectType.ConveyorPortal });
    }

    public static (ConveyorCapacityObjectController Marker, WorldText Text) AddCapacityLabel(Node scene)
    {
        var node = scene.AddChild("Capacity");

        // Drawn nearer to the camera than the cars and the trees, yet behind the boosters' tokens.
        var towardsCamera = Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(BoardLayout.CameraPitch, 0, 0));
        var label = node.AddChild("Label", new Vector3(0, 0, -0.4f) + towardsCamera * 4);
        label.Add(new SpriteRenderer { Sprite = BoardSprites.CapacityPill, DrawsOnTop = false });
        var sparkles = BoardParticles.AddSparkles(node, playsOnEnable: false);
        return (
            node.Add(new ConveyorCapacityObjectController { extraCapacityParticleSystem = sparkles }),
            label.Add(new WorldText { FontSize = 1.6f, OutlineWidth = 0, DrawsOnTop = false, SortingOrder = 1 }));
    }
}

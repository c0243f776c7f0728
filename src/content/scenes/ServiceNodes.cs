using Pebblemoor.Services;

namespace Pebblemoor.Content;

/// <summary>Puts services into a scene, and builds those of the framework that have parts of their own.</summary>
public static class ServiceNodes
{
    /// <summary>Adds a service that outlives the scene, on a node of its own unless it brings one.</summary>
    public static void AddService<T>(this Node scene, T service)
        where T : Singleton<T>
    {
        service.isPersistant = true;
        scene.AddChild(service.HasNode ? service.Node : new Node(typeof(T).Name).Add(service).Node);
    }

    public static SceneLoader SceneLoader()
    {
        var node = new Node(nameof(SceneLoader));
        var wipe = IrisWipe.AddTo(node);
        return node.Add(new SceneLoader { circleTransition = wipe, loadingCanvas = node.GetInChildren<Canvas>() });
    }

    public static HapticManager Haptics() => new()
    {
        gentleHaptic = new(HapticPreset.SoftImpact),
        mediumHaptic = new(HapticPreset.MediumImpact),
        heavyHaptic = new(HapticPreset.HeavyImpact),
        customButtonClickHaptic = new(HapticPreset.Selection),
    };
}

namespace Pebblemoor.Engine;

/// <summary>Ray queries against the enabled colliders. A layer mask has the bit <c>1 &lt;&lt; layer</c> for each layer it tests.</summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultLayerMask = ~(1 << IgnoreRaycastLayer);

    /// <summary>The layers that can be asked for by name.</summary>
    public static Dictionary<string, int> LayerNames { get; } = new() { ["Default"] = 0, ["Ignore Raycast"] = IgnoreRaycastLayer };

    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>Finds the nearest hit, without allocating.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue, int layerMask = DefaultLayerMask)
    {
        hit = default;
        var found = false;
        foreach (var collider in Colliders)
        {
            if (Cast(collider, origin, direction, found ? hit.Distance : maxDistance, layerMask) is { } nearer)
            {
                (hit, found) = (nearer, true);
            }
        }

        return found;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static RaycastHit[] RaycastAll(
        Vector3 origin, Vector3 direction, float maxDistance = float.MaxValue, int layerMask = DefaultLayerMask) =>
    [
        .. Colliders.Select(collider => Cast(collider, origin, direction, maxDistance, layerMask))
            .OfType<RaycastHit>()
            .OrderBy(hit => hit.Distance),
    ];

    private static RaycastHit? Cast(BoxCollider collider, Vector3 origin, Vector3 direction, float maxDistance, int layerMask)
    {
        direction = direction.Normalized;
        var isTested = (layerMask & (1 << collider.Node.Layer)) != 0;
        return isTested && collider.TryHit(origin, direction, out var distance) && distance <= maxDistance
            ? new RaycastHit(collider, origin + direction * distance, distance)
            : null;
    }
}

/*
 * Wraps the engine's raycasts so that a miss comes back as null rather than through an out
 * parameter. The 3D casts from a point take a layer by name, which MaskOf turns into a bit mask,
 * while the casts from the screen take the mask itself and build their ray from a camera.
 */
namespace _GameCore.Scripts;

/// <summary>Shortcuts to the engine's raycasts. Without a mask they see every layer but the one that ignores rays.</summary>
public static class RaycastUtility
{
    public static RaycastHit? Raycast3D(Vector3 origin, Vector3 direction, float distance = float.MaxValue, string? layerMask = null) =>
        Physics.Raycast(origin, direction, out var hit, distance, MaskOf(layerMask)) ? hit : null;

    public static RaycastHit[] RaycastAll3D(Vector3 origin, Vector3 direction, float distance = float.MaxValue, string? layerMask = null) =>
        Physics.RaycastAll(origin, direction, distance, MaskOf(layerMask));

    /// <summary>
    /// Uses the main camera when none is given, and returns null when there is no camera at all.
    /// </summary>
    public static RaycastHit? RaycastFromScreen3D(
        Vector2 screenPosition, Camera? camera = null, float maxDistance = float.MaxValue, int layerMask = Physics.DefaultLayerMask) =>
        (camera ?? Camera.Main)?.ScreenPointToRay(screenPosition) is { } ray
        && Physics.Raycast(ray.Origin, ray.Direction, out var hit, maxDistance, layerMask)
            ? hit
            : null;

    /// <summary>The engine has one kind of collider: a 2D one is a box without depth.</summary>
    public static RaycastHit? RaycastFromScreen2D(
        Vector2 screenPosition, Camera? camera = null, float maxDistance = float.MaxValue, int layerMask = Physics.DefaultLayerMask)
    {
        if ((camera ?? Camera.Main)?.ScreenPointToRay(screenPosition) is not { } ray)
        {
            return null;
        }

        // Takes every hit and filters afterwards, because a single cast could stop at a box with
        // depth that stands in front of a flat one.
        var flat = Physics.RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask).Where(hit => hit.Collider.Size.Z == 0).ToList();
        return flat.Count > 0 ? flat.MinBy(hit => hit.Distance) : null;
    }

    /// <summary>
    /// Layer number 5 gives 1 &lt;&lt; 5, which is 32. An unknown name gives 0, a mask with no
    /// layer in it, so the cast finds nothing instead of falling back to the default layers.
    /// </summary>
    private static int MaskOf(string? layerName)
    {
        if (layerName is null)
        {
            return Physics.DefaultLayerMask;
        }

        return Physics.LayerNames.TryGetValue(layerName, out var layer) ? 1 << layer : 0;
    }
}

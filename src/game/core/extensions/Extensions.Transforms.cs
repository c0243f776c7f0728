/*
 * Sets single coordinates of a node and leaves the others as they were. The SetPosition group
 * works on Position, the SetLocalPosition group on LocalPosition, and the last two on a RectNode's
 * AnchoredPosition.
 */
namespace _GameCore.Scripts;

// One coordinate of a node at a time.
public static partial class Extensions
{
    public static void ResetLocal(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// A null coordinate means keep the current one, so 0 is a real target and not a gap. The
    /// position is read once and written once, even when several coordinates change.
    /// </summary>
    public static void SetPosition(this Node node, float? x = null, float? y = null, float? z = null)
    {
        var position = node.Position;
        node.Position = new Vector3(x ?? position.X, y ?? position.Y, z ?? position.Z);
    }

    public static void SetPositionX(this Node node, float x) => node.SetPosition(x: x);

    public static void SetPositionY(this Node node, float y) => node.SetPosition(y: y);

    public static void SetPositionZ(this Node node, float z) => node.SetPosition(z: z);

    /// <summary>
    /// The with expression changes a copy, so the result has to be assigned back to move the node.
    /// </summary>
    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void SetAnchoredPositionX(this RectNode rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this RectNode rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}

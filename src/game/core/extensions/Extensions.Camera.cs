namespace _GameCore.Scripts;

// The edges of a camera's view in world x and y, and what lies within them.
public static partial class Extensions
{
    public static Vector2 GetTopBorder(this Camera camera) => ViewPoint(camera, 0.5f, 1);

    public static Vector2 GetBottomBorder(this Camera camera) => ViewPoint(camera, 0.5f, 0);

    public static Vector2 GetLeftBorder(this Camera camera) => ViewPoint(camera, 0, 0.5f);

    public static Vector2 GetRightBorder(this Camera camera) => ViewPoint(camera, 1, 0.5f);

    public static Vector2 GetTopRightCorner(this Camera camera) => ViewPoint(camera, 1, 1);

    public static Vector2 GetTopLeftCorner(this Camera camera) => ViewPoint(camera, 0, 1);

    public static Vector2 GetBottomRightCorner(this Camera camera) => ViewPoint(camera, 1, 0);

    public static Vector2 GetBottomLeftCorner(this Camera camera) => ViewPoint(camera, 0, 0);

    /// <summary>The point of <paramref name="canvas"/>, in its own space, that the camera sees in front of a point of the world.</summary>
    public static Vector2 GetScreenPoint(this Vector3 targetPos, Camera camera, RectNode canvas)
    {
        var depth = camera.WorldToScreenPoint(canvas.Position).Z;
        return canvas.InverseTransformPoint(camera.ScreenToWorldPoint(camera.WorldToScreenPoint(targetPos).XY, depth)).XY;
    }

    /// <summary>How much of a rectangle the camera sees, from 0 to 100.</summary>
    public static float GetVisiblePercentage(this RectNode rect, Camera camera)
    {
        var onScreen = rect.Rect.Transformed(rect.LocalToWorld * camera.WorldToScreen);
        var visible = onScreen.Intersect(Screen.Bounds);
        var visibleArea = visible.Width * visible.Height;
        return visibleArea > 0 ? 100 * Math.Min(visibleArea / (onScreen.Width * onScreen.Height), 1) : 0;
    }

    public static bool IsInLayerMask(this int layer, int layerMask) => (layerMask & (1 << layer)) != 0;

    /// <summary>Does nothing: the engine draws no debug lines.</summary>
    public static void DrawWireRect(Vector3 center, float width, float height)
    {
    }

    private static Vector2 ViewPoint(Camera camera, float x, float y) => camera.ScreenToWorldPoint(Screen.Size * new Vector2(x, y)).XY;
}

namespace _GameCore.Scripts;

// The edges of an interface rectangle in the world.
public static partial class Extensions
{
    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public static Vector3[] GetWorldCorners(this RectNode rect) =>
        [WorldPoint(rect, 0, 0), WorldPoint(rect, 0, 1), WorldPoint(rect, 1, 1), WorldPoint(rect, 1, 0)];

    public static Vector2 GetBottomPosition(this RectNode rect) => WorldPoint(rect, 0.5f, 0).XY;

    public static Vector2 GetTopPosition(this RectNode rect) => WorldPoint(rect, 0.5f, 1).XY;

    public static Vector2 GetCenterPosition(this RectNode rect) => WorldPoint(rect, 0.5f, 0.5f).XY;

    public static Vector2 GetLeftPosition(this RectNode rect) => WorldPoint(rect, 0, 0.5f).XY;

    public static Vector2 GetRightPosition(this RectNode rect) => WorldPoint(rect, 1, 0.5f).XY;

    public static float GetWorldWidth(this RectNode rect) => rect.GetRightPosition().X - rect.GetLeftPosition().X;

    public static float GetWorldHeight(this RectNode rect) => rect.GetTopPosition().Y - rect.GetBottomPosition().Y;

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static void SetPivot(this RectNode rect, Vector2 pivot)
    {
        var shift = Vector3.Transform(((pivot - rect.Pivot) * rect.Size).WithZ(0) * rect.LocalScale, rect.LocalRotation);

        // Read first: between stretched anchors, a new pivot moves the position by itself.
        var position = rect.LocalPosition;
        rect.Pivot = pivot;
        rect.LocalPosition = position + shift;
    }

    private static Vector3 WorldPoint(RectNode rect, float x, float y) =>
        rect.TransformPoint(rect.Rect.PointAt(new Vector2(x, y)).WithZ(0));
}

namespace _GameCore.Scripts;

/// <summary>A curved path from any start to any target, kept inside the camera's view.</summary>
public sealed record AnimationPath(params AnimationPath.Point[] value)
{
    private const float SideMargin = 0.75f;

    public Vector3[] CreatePath(Vector3 startPosition, Vector3 targetPosition, Camera cam, bool flipX = false, bool flipY = false)
    {
        var view = Rect.Between(cam.GetBottomLeftCorner(), cam.GetTopRightCorner()).Inset(SideMargin, 0);
        var flip = new Vector2(flipX ? -1 : 1, flipY ? -1 : 1);
        var points = value.Select(point =>
        {
            var position = Vector2.Lerp(startPosition.XY, targetPosition.XY, point.percentage) + point.offset.XY * flip;
            return Vector2.Clamp(position, view.Min, view.Max).WithZ(startPosition.Z);
        });
        return value.Any(point => MathEx.Approximately(point.percentage, 1f)) ? [.. points] : [.. points, targetPosition];
    }

    /// <summary>A place along the straight line, from 0 to 1, and how far the path strays from it there.</summary>
    public readonly record struct Point(float percentage, Vector3 offset);
}

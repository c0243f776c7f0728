namespace _GameCore.Scripts;

// Bringing an item of a scroll view into the middle of it.
public static partial class Extensions
{
    public static void FocusOnItem(this ScrollView scrollView, RectNode item) =>
        scrollView.VerticalNormalizedPosition = scrollView.CalculateFocusedScrollPosition(item).Y;

    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, RectNode item)
    {
        var center = scrollView.Content.InverseTransformPoint(item.TransformPoint(item.Rect.Center.WithZ(0)));
        return scrollView.CalculateFocusedScrollPosition(center.XY - scrollView.Content.Rect.Min);
    }

    /// <summary>Views scroll vertically only, so x stays as it is; and so does y when all the content fits.</summary>
    /// <param name="focusPoint">Measured from the content's lower left corner.</param>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint)
    {
        var scale = scrollView.Content.LocalScale.Y;
        var viewHeight = scrollView.Viewport.Size.Y;
        var travel = scrollView.Content.Size.Y * scale - viewHeight;
        var position = scrollView.NormalizedPosition;
        return travel > 0 ? position with { Y = MathEx.Clamp01((focusPoint.Y * scale - viewHeight / 2) / travel) } : position;
    }
}

namespace _GameCore.Scripts;

// Bringing an item of a scroll view into the middle of it.
public static partial class Extensions
{
    public static void FocusOnItem(this ScrollView scrollView, RectNode item)
    {
        var focused = scrollView.CalculateFocusedScrollPosition(item);
        if (scrollView.Axis == Axis.Vertical)
        {
            scrollView.VerticalNormalizedPosition = focused.Y;
        }
        else
        {
            scrollView.HorizontalNormalizedPosition = focused.X;
        }
    }

    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, RectNode item)
    {
        var center = scrollView.Content.InverseTransformPoint(item.TransformPoint(item.Rect.Center.WithZ(0)));
        return scrollView.CalculateFocusedScrollPosition(center.XY - scrollView.Content.Rect.Min);
    }

    /// <summary>The position stays as it is across the view's axis, and also along it when all the content fits.</summary>
    /// <param name="focusPoint">Measured from the content's lower left corner.</param>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint)
    {
        var axis = scrollView.Axis == Axis.Vertical ? 1 : 0;
        var scale = scrollView.Content.LocalScale[axis];
        var viewLength = scrollView.Viewport.Size[axis];
        var travel = scrollView.Content.Size[axis] * scale - viewLength;
        var position = scrollView.NormalizedPosition;
        if (travel > 0)
        {
            position[axis] = MathEx.Clamp01((focusPoint[axis] * scale - viewLength / 2) / travel);
        }

        return position;
    }
}

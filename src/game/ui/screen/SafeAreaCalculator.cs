/*
 * Turns the screen's safe area into anchors and margins that layout code can apply. The static
 * constructor measures once, on first use, so later changes to the screen are not picked up.
 * Without a margin the fields stay zero, both margins come out as 0 and the methods change
 * nothing.
 */
namespace _GameCore.Scripts;

/// <summary>Measures, once, the part of the screen that notches and curved corners leave free.</summary>
public static class SafeAreaCalculator
{
    private static readonly Vector2 minAnchor;
    private static readonly Vector2 maxAnchor;
    private static readonly float canvasHeight;

    static SafeAreaCalculator()
    {
        var safe = Screen.SafeArea;
        // Only height counts: a safe area that is narrower than the screen but just as tall is
        // treated as having no margin.
        Available = Screen.Height - safe.Height > 0;
        if (Available)
        {
            var display = new Vector2(Screen.Width, Screen.Height);
            // With a height of 2000 and a safe area from 100 to 1900, the anchors are 0.05 and
            // 0.95; on a canvas 1000 high each margin is 50.
            minAnchor = safe.Min / display;
            maxAnchor = safe.Max / display;
            canvasHeight = Extensions.GetCanvasHeight();
        }
    }

    /// <summary>Whether the screen has an unsafe margin at all.</summary>
    public static bool Available { get; }

    public static float TopMargin => (1 - maxAnchor.Y) * canvasHeight;

    public static float BottomMargin => minAnchor.Y * canvasHeight;

    /// <summary>The bottom inset in pixels.</summary>
    public static float GetSafeAreaMinBeautifyOffset => minAnchor.Y * Screen.Height;

    public static void SetAnchors(RectNode rectTransform)
    {
        if (Available)
        {
            rectTransform.AnchorMin = minAnchor;
            rectTransform.AnchorMax = maxAnchor;
        }
    }

    public static void StretchRectTransformsToTop(IEnumerable<RectNode>? rectTransforms) =>
        Stretch(rectTransforms, Screen.Height, TopMargin);

    public static void StretchRectTransformsToBottom(IEnumerable<RectNode>? rectTransforms) => Stretch(rectTransforms, 0, BottomMargin);

    private static void Stretch(IEnumerable<RectNode>? bars, float screenY, float margin)
    {
        if (!Available || bars is null || Camera.Main is not { } camera)
        {
            return;
        }

        var border = camera.ScreenToWorldPoint(new Vector2(Screen.Width / 2f, screenY));
        foreach (var bar in bars)
        {
            // A bar that already covers the middle of the screen edge is left alone, so one that
            // reached it in an earlier call does not grow again.
            if (!bar.WorldRect.Contains(border.XY))
            {
                bar.SizeDelta += new Vector2(0, margin);
            }
        }
    }
}

namespace _GameCore.Scripts;

/// <summary>Fits its rect into the screen's safe area, once, and stretches chosen bars into the margins.</summary>
public sealed class SafeArea : Component
{
    private bool resized;

    public IReadOnlyList<RectNode> rectTransformsToStretchToTop = [];
    public IReadOnlyList<RectNode> rectTransformsToStretchToBottom = [];

    public void SetSafeArea()
    {
        SafeAreaCalculator.SetAnchors(Rect);
        SafeAreaCalculator.StretchRectTransformsToTop(rectTransformsToStretchToTop);
        SafeAreaCalculator.StretchRectTransformsToBottom(rectTransformsToStretchToBottom);
    }

    protected override void OnEnable()
    {
        if (!resized)
        {
            SetSafeArea();
            resized = true;
        }
    }
}

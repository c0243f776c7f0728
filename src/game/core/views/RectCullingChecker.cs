namespace _GameCore.Scripts;

/// <summary>Reports when its rectangle enters or leaves the view of the interface's camera.</summary>
public sealed class RectCullingChecker : Component
{
    // So that a page which only touches the edge of the view counts as outside it.
    private const float Margin = 2.5f;

    public required Camera viewCamera;
    public Action<bool>? onCullingChanged;

    public bool visible { get; private set; }

    public void SetVisibility(bool isVisible)
    {
        if (isVisible != visible)
        {
            visible = isVisible;
            onCullingChanged.Raise(isVisible);
        }
    }

    protected override void OnLateUpdate() =>
        SetVisibility(Rect.Rect.Inset(Margin).Transformed(Node.LocalToWorld * viewCamera.WorldToScreen).Overlaps(Screen.Bounds));

    protected override void OnDisable() => SetVisibility(false);
}

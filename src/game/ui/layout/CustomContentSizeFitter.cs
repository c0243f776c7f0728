namespace _GameCore.Scripts;

/// <summary>A size fitter with limits, which reports its size. A limit of 0 or below counts as absent.</summary>
public sealed class CustomContentSizeFitter : ContentSizeFitter
{
    public bool enableMaxWidth;
    public bool enableMaxHeight;
    public float maxWidth = -1;
    public float maxHeight = -1;
    public bool enableMinWidth;
    public bool enableMinHeight;
    public float minWidth = -1;
    public float minHeight = -1;

    /// <summary>Raised with the size delta after every layout pass.</summary>
    public event Action<Vector2>? OnSizeChanged;

    public RectNode RectTransform => Rect;

    protected override void Arrange()
    {
        var preferred = Layout.PreferredSize(Rect);
        Rect.Size = new Vector2(
            FitWidth ? Limit(preferred.X, enableMinWidth ? minWidth : 0, enableMaxWidth ? maxWidth : 0) : Rect.Size.X,
            FitHeight ? Limit(preferred.Y, enableMinHeight ? minHeight : 0, enableMaxHeight ? maxHeight : 0) : Rect.Size.Y);
        OnSizeChanged.Raise(Rect.SizeDelta);
    }

    private static float Limit(float size, float min, float max) => min > 0 && size < min ? min : max > 0 && size > max ? max : size;
}

namespace _GameCore.Scripts;

/// <summary>The layout of a whole data set, known before any row exists. The default value stands for no data.</summary>
public readonly record struct ContentPreview
{
    public const float CanvasUnitsPerWorldUnit = 100;

    // A rect's y is its row's centre, measured from the centre of the content.
    private readonly List<Rect> elementRects;

    public ContentPreview(
        ListDirection direction,
        float marginTop,
        float marginBottom,
        Rect viewportRect,
        float localScale,
        float resolutionMultiplier,
        List<Rect> elementRects)
    {
        this.elementRects = elementRects;
        var downward = direction == ListDirection.UpToDown;
        var (top, bottom) = downward ? (elementRects[0], elementRects[^1]) : (elementRects[^1], elementRects[0]);
        ContentScale = localScale;
        ResolutionMultiplier = resolutionMultiplier;
        Width = viewportRect.Width;
        Height = MathF.Abs(top.Y - bottom.Y + (top.Height + bottom.Height) / 2 + marginTop + marginBottom);
        PivotPosition = Height >= viewportRect.Height ? PivotPosition.Center : downward ? PivotPosition.Top : PivotPosition.Bottom;
    }

    public PivotPosition PivotPosition { get; }

    public float Width { get; }

    /// <summary>In canvas units, margins included.</summary>
    public float Height { get; }

    public float ContentScale { get; }

    public float ResolutionMultiplier { get; }

    public float WorldWidth => Width * WorldPerCanvasUnit;

    public float WorldHeight => Height * WorldPerCanvasUnit;

    /// <summary>From the content's pivot to the middle of its bottom edge.</summary>
    public Vector2 ContentMinWorldPositionOffset => new(0, -WorldHeight * PivotY(PivotPosition));

    /// <summary>From the content's pivot to the middle of its top edge.</summary>
    public Vector2 ContentMaxWorldPositionOffset => new(0, WorldHeight * (1 - PivotY(PivotPosition)));

    private float WorldPerCanvasUnit => ResolutionMultiplier * ContentScale / CanvasUnitsPerWorldUnit;

    public Vector2 GetContentMaxWorldPosition(Vector2 contentPosition) => contentPosition + ContentMaxWorldPositionOffset;

    public Vector2 GetContentMinWorldPosition(Vector2 contentPosition) => contentPosition + ContentMinWorldPositionOffset;

    public Vector2 GetElementAnchoredPosition(int elementIndex) => elementRects[elementIndex].Min;

    public Vector2 GetElementWorldPosition(RectNode contentRectTransform, int elementIndex) =>
        contentRectTransform.GetCenterPosition() + GetElementAnchoredPosition(elementIndex) * WorldPerCanvasUnit;

    public float GetElementHeight(int elementIndex) => elementRects[elementIndex].Height;

    public float GetElementWorldHeight(int elementIndex) => GetElementHeight(elementIndex) * WorldPerCanvasUnit;

    internal static float PivotY(PivotPosition pivot) => pivot switch
    {
        PivotPosition.Top => 1,
        PivotPosition.Bottom => 0,
        _ => 0.5f,
    };
}

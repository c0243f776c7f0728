namespace _GameCore.Scripts;

/// <summary>What a list's content, pin and limit buttons know of the list, whatever its rows are.</summary>
public abstract class BasePooledScrollRect : Component
{
    public ListDirection direction { get; init; }

    public Alignment focusAlignment { get; init; }

    public required ScrollView scrollRect { get; init; }

    /// <summary>The distance, in world units, under which the content counts as resting at an end.</summary>
    public float scrollRectSnapThreshold { get; init; } = 0.0005f;

    /// <summary>How far above and below the viewport rows are kept alive.</summary>
    public Padding viewportPadding { get; init; }

    public bool isInitialized { get; protected set; }

    /// <summary>A list that is shorter than its viewport hangs from the viewport's pivot.</summary>
    public RectNode viewport => scrollRect.Viewport;

    public RectNode rectTransform => Rect;

    public float ViewportWorldPaddingTop => ToWorld(viewportPadding.Top);

    public float ViewportWorldPaddingBottom => ToWorld(viewportPadding.Bottom);

    public abstract float ResolutionMultiplier { get; }

    public abstract int LastDataIndex { get; }

    public abstract bool HasReachedTop { get; }

    public abstract bool HasReachedBottom { get; }

    public abstract int ElementCount { get; }

    internal float ViewportTop => viewport.GetTopPosition().Y;

    internal float ViewportBottom => viewport.GetBottomPosition().Y;

    /// <summary>The entry point of a list that finds its own data.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Scrolls until the row stands at the alignment, lower by <paramref name="ratio"/> times its height.</summary>
    public abstract Task MoveToTargetElement(
        int targetIndex,
        float duration,
        Ease ease,
        Alignment? alignment = null,
        bool skipLargeDistance = false,
        bool setSpeedBased = false,
        float ratio = 0);

    /// <summary>-1 when the list doesn't hold the data.</summary>
    public abstract int GetDataIndex<T>(T data)
        where T : IPooledScrollRectElementData;

    public void SetScrollableState(bool state) => scrollRect.Enabled = state;

    /// <summary>The short move that a tap on the pin or on a limit button makes.</summary>
    internal void JumpTo(int index, Alignment alignment)
    {
        const float seconds = 0.25f;
        MoveToTargetElement(index, seconds, Ease.OutCubic, alignment, skipLargeDistance: true).Forget();
    }

    private float ToWorld(float length) => length / ContentPreview.CanvasUnitsPerWorldUnit * ResolutionMultiplier;
}

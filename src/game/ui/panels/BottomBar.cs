namespace _GameCore.Scripts.PanelParts;

/// <summary>A panel's action bar, which slides open and shut by its preferred height.</summary>
public sealed class BottomBar : Component
{
    private float? cachedSize;

    public required LayoutElement layoutElement;
    public Canvas? canvas;
    public RectNode? backgroundRectTransform;
    public Label? actionButtonText;
    public Node? tutorialMask;

    public bool IsActive { get; private set; }

    /// <summary><paramref name="speed"/> is the slide's time in seconds; <paramref name="onComplete"/> runs only after showing.</summary>
    public async Task Initialize(
        bool isActive, bool withAnimation, string buttonText, float speed, Action? onUpdate = null, Action? onComplete = null)
    {
        SetActionText(buttonText);
        var height = cachedSize ??= layoutElement.PreferredHeight ?? Rect.Size.Y;
        IsActive = isActive;
        if (withAnimation)
        {
            await Tweens.Between(isActive ? 0 : height, isActive ? height : 0, speed, value => layoutElement.PreferredHeight = value)
                .WithEase(Ease.OutBack)
                .BoundTo(Node)
                .OnStart(() => Node.SetActive(isActive || Node.IsActiveSelf))
                .OnUpdate(onUpdate)
                .OnComplete(() => Node.SetActive(isActive))
                .AsTask();
        }
        else
        {
            layoutElement.PreferredHeight = height;
            Node.SetActive(isActive);
        }

        if (isActive)
        {
            await Wait.NextStep(DestroyToken);
            onComplete?.Invoke();
        }
    }

    public void SetActionText(string text) => actionButtonText?.Text = text;

    public void SetSortingLayer(string layerName, int? sortingOrder = null)
    {
        if (canvas is null)
        {
            return;
        }

        canvas.SortingLayer = layerName;
        canvas.SortingOrder = sortingOrder ?? canvas.SortingOrder;
    }

    public void SetTutorialMaskState(bool isActive) => tutorialMask?.SetActive(isActive);

    /// <summary>The bar already reaches the bottom of the view, so there is nothing to stretch.</summary>
    public void StretchToBottom()
    {
    }
}

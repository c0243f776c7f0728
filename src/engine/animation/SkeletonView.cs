namespace Pebblemoor.Engine;

/// <summary>Shows and animates a cut-out figure in the interface. It owns the children of its rect.</summary>
public sealed class SkeletonView : Animator
{
    private List<(Image Image, Sprite Original)> _pictures = [];

    public SkeletonData? SkeletonDataAsset { get; set; }

    /// <summary>Fades the whole figure.</summary>
    public CanvasGroup Group => field ??= Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    /// <summary>Null paints the figure as it was drawn.</summary>
    public SpriteMaterial? Material
    {
        get;
        set
        {
            field = value;
            ApplyMaterial();
        }
    }

    /// <summary>Replaces the figure with a fresh one of the current data, standing still in its setup pose.</summary>
    public void Rebuild()
    {
        Stop();
        Node.DestroyChildren();
        Clips = SkeletonDataAsset?.Invoke(Rect) ?? [];
        _pictures = [];
        foreach (var image in Node.GetAllInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite is { } sprite)
            {
                _pictures.Add((image, sprite));
            }
        }

        ApplyMaterial();
    }

    private void ApplyMaterial()
    {
        foreach (var (image, original) in _pictures)
        {
            image.Sprite = Material?.Apply(original) ?? original;
        }
    }
}

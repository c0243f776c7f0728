namespace _Project.Scripts;

/// <summary>Outlines an object while the pointer is over its collider, or from one click to the next.</summary>
public sealed class Outline : Component
{
    /// <summary>The rendering layer of the outline, as a power of two.</summary>
    public uint outlineLayer = 2;
    public Activate activate;

    private List<Renderer> renderers = [];
    private uint originalLayer;
    private bool isOutlineActive;
    private bool _wasHovered;
    private bool _isPressed;

    public enum Activate
    {
        OnHover = 0,
        OnClick = 1,
    }

    public void SetOutline(bool enable)
    {
        isOutlineActive = enable;
        var layers = originalLayer | (enable ? 1u << BitOperations.Log2(outlineLayer) : 0);
        renderers.ForEach(renderer => renderer.RenderingLayers = layers);
    }

    protected override void OnStart()
    {
        renderers = Node.Get<Renderer>() is { } own ? [own] : Node.GetAllInChildren<Renderer>();
        originalLayer = renderers.FirstOrDefault()?.RenderingLayers ?? Renderer.DefaultRenderingLayers;
    }

    protected override void OnUpdate()
    {
        var isHovered = IsUnderPointer();
        if (activate == Activate.OnHover && isHovered != _wasHovered)
        {
            SetOutline(isHovered);
        }
        else if (activate == Activate.OnClick && Input.WasReleased && _isPressed && isHovered)
        {
            SetOutline(!isOutlineActive);
        }

        _wasHovered = isHovered;
        _isPressed = Input.WasPressed ? isHovered : _isPressed;
    }

    // The interface in front takes the pointer, as a panel's mask takes a tap; it is asked only once the ray has found this object.
    private bool IsUnderPointer() =>
        Camera.Main?.ScreenPointToRay(Input.Position) is { } ray
        && Physics.Raycast(ray.Origin, ray.Direction, out var hit)
        && hit.Collider.Node.GetInParent<Outline>() == this
        && !UIClickBlocker.IsUnderPointer();
}

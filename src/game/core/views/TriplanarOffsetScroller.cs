namespace _GameCore.Scripts;

/// <summary>Scrolls the "_Offset" of its renderer's material, wrapping at 1.</summary>
public sealed class TriplanarOffsetScroller : Component
{
    private const string OffsetID = "_Offset";

    public Vector2 speed = new(0.1f, 0);

    /// <summary>Whether the offset is an override that ends when this is disabled, or a lasting change to the material.</summary>
    public bool useMaterialPropertyBlock = true;

    private Material? _shared;
    private Vector2 _offset;

    private MeshRenderer Renderer =>
        field ??= Node.Get<MeshRenderer>() ?? throw new InvalidOperationException("There is no renderer to scroll.");

    protected override void OnCreate() => _offset = Renderer.Material.GetVector(OffsetID).AsVector2();

    protected override void OnEnable()
    {
        _shared = Renderer.Material;
        Renderer.Material = _shared.Copy();
    }

    protected override void OnUpdate()
    {
        var moved = _offset + speed * Time.DeltaTime;
        _offset = new Vector2(MathEx.Wrap(moved.X, 1), MathEx.Wrap(moved.Y, 1));
        if (useMaterialPropertyBlock || Renderer.Material.HasProperty(OffsetID))
        {
            Renderer.Material.SetVector(OffsetID, new Vector4(_offset, 0, 0));
        }
    }

    protected override void OnDisable()
    {
        if (useMaterialPropertyBlock && _shared is not null)
        {
            Renderer.Material = _shared;
        }
    }
}

namespace Pebblemoor.Engine;

/// <summary>Something that is drawn in the 3D world while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Meshes on this layer get a white outline.</summary>
    public const int OutlineLayer = 10;

    /// <summary>The rendering layers of an ordinary renderer. Any further bit outlines a mesh too.</summary>
    public const uint DefaultRenderingLayers = 1;

    private static readonly List<Renderer> Shown = [];

    public static IReadOnlyList<Renderer> All => Shown;

    /// <summary>Multiplies the colours of this renderer alone; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    public uint RenderingLayers { get; set; } = DefaultRenderingLayers;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}

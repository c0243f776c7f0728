namespace Pebblemoor.Engine;

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A simpler shell that the outline follows in place of the mesh itself.</summary>
    public Mesh? OutlineMesh { get; set; }

    public Material Material { get; set; } = new();

    public bool IsOutlined => Node.Layer == OutlineLayer || (RenderingLayers & ~DefaultRenderingLayers) != 0;
}

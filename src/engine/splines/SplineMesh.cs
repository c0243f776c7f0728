namespace Pebblemoor.Engine;

/// <summary>Gives the mesh renderer on its node a mesh that follows a spline. The node must stand at the world's origin.</summary>
public sealed class SplineMesh : Component
{
    /// <summary>Adds the shapes, usually by <c>Sweep</c>.</summary>
    public required Action<MeshBuilder, Spline> Shape { get; init; }

    public Spline? Spline { get; set; }

    public void Rebuild()
    {
        if (Spline is null)
        {
            return;
        }

        var builder = new MeshBuilder();
        Shape(builder, Spline);
        (Node.Get<MeshRenderer>() ?? Node.Add(new MeshRenderer())).Mesh = builder.Build(Node.Name);
    }
}

namespace Pebblemoor.Engine;

/// <summary>A flat, unlit picture in the world, centred on its node.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>Always seen square on. Otherwise it lies in its node's x-y plane: pitch the node by 90 degrees to lay it down.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Never hidden by a mesh.</summary>
    public bool DrawsOnTop { get; set; } = true;

    /// <summary>A higher order covers a lower one.</summary>
    public int SortingOrder { get; set; }
}

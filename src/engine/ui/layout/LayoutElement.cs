namespace Pebblemoor.Engine;

/// <summary>Tells a layout group or fitter what size to give this node, or to pass it over.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    public bool IgnoreLayout { get; set; }
}

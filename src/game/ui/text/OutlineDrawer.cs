namespace _GameCore.Scripts;

/// <summary>Gives the <see cref="QuarvelText"/> beside it outline layers, the lowest first.</summary>
public sealed class OutlineDrawer : Component
{
    public Outline[] outlines = [];

    public void SetOutlines(Outline[] outlines)
    {
        this.outlines = outlines;
        Node.Get<QuarvelText>()?.ForceRefresh();
    }

    /// <summary>Layers beyond the colours take the last one.</summary>
    public void SetOutlineColors(Color[] colors)
    {
        if (colors.Length > 0)
        {
            // Copies, since the layers may belong to a theme that other texts wear.
            SetOutlines([.. outlines.Select((outline, i) => outline with { color = colors[Math.Min(i, colors.Length - 1)] })]);
        }
    }

    public IReadOnlyList<TextLayer> GetOutlines(QuarvelText text) => Array.ConvertAll(outlines, outline => outline.GetModifiedMesh(text));
}

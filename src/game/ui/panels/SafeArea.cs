namespace _GameCore.Scripts.PanelParts;

/// <summary>A panel's fillers for the screen's margins, which start hidden.</summary>
public sealed class SafeArea : Component
{
    public Node? topArea;
    public Node? bottomArea;

    protected override void OnCreate()
    {
        topArea?.SetActive(false);
        bottomArea?.SetActive(false);
    }
}

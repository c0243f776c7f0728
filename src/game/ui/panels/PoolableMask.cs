namespace _GameCore.Scripts;

/// <summary>The dim sheet behind an open panel, which takes the clicks meant for what it covers.</summary>
public sealed class PoolableMask : Component, IPoolable
{
    public required Image image;

    public ObjectType Type { get; set; } = ObjectType.Mask;

    public bool IsInThePool { get; set; }

    public void Initialize(Panel panel)
    {
        // A panel that is opened again while it shows would otherwise leave its first mask on the screen.
        if (panel.poolableMask != this)
        {
            panel.ResetPoolableMask();
        }

        panel.SetPoolableMask(this);
        Node.SetParent(panel.Node.Parent, keepWorld: false);
        Node.SiblingIndex = panel.Node.SiblingIndex;
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Vector3.Zero;
        Rect.Stretch();
        SetState(true);
    }

    public void SetState(bool isActive)
    {
        Node.SetActive(isActive);
        image.BlocksInput = isActive;
    }

    public void OnSpawn()
    {
    }

    public void OnReset() => SetState(false);
}

namespace Pebblemoor.Engine;

/// <summary>Shows a sprite in the 3D world.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    /// <summary>World units. Unless it is set, a hundred of the sprite's own units make one.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite?.Size ?? Vector2.Zero) / Screen.UnitsPerWorldUnit;
        set => _size = value;
    }
}

namespace Pebblemoor.Engine;

// TODO(desktop): draw it.
/// <summary>A sprite in the 3D world.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Its width and height in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}

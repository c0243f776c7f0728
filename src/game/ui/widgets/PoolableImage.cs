/*
 * Shows a given sprite, optionally in a square of a given side. The pool hooks do nothing, so
 * without rectSize the image keeps its present size.
 */
namespace _GameCore.Scripts;

/// <summary>A plain pooled image.</summary>
public sealed class PoolableImage : Component, IPoolable
{
    public required Image image;

    public ObjectType Type { get; set; } = ObjectType.PoolableImage;

    public bool IsInThePool { get; set; }

    public void Initialize(Sprite? sprite, float? rectSize = null)
    {
        image.Sprite = sprite;
        if (rectSize is { } side)
        {
            Rect.SizeDelta = new Vector2(side);
        }
    }

    public void OnSpawn()
    {
    }

    public void OnReset()
    {
    }
}

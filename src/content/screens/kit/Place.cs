namespace Pebblemoor.Content;

/// <summary>Where a piece of a screen stands in its parent, and how large it is. Made by <see cref="At"/>.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 SizeDelta)
{
    public RectNode NewRect(string name) =>
        new(name) { AnchorMin = AnchorMin, AnchorMax = AnchorMax, AnchoredPosition = Offset, SizeDelta = SizeDelta };
}

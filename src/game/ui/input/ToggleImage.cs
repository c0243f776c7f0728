namespace _GameCore.Scripts;

/// <summary>An image whose sprite follows whether its button can be pressed.</summary>
public sealed record ToggleImage(Image? image, Sprite? activeSprite, Sprite? passiveSprite)
{
    public void Set(bool isActive) => image?.Sprite = isActive ? activeSprite : passiveSprite;
}

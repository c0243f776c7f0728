namespace _GameCore.Modules.EndGameOffer;

/// <summary>The picture for one size of a grant.</summary>
public sealed record CapacitySprite(int count, Sprite sprite);

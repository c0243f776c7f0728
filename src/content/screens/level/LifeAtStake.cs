namespace Pebblemoor.Content;

/// <summary>Keeps a picture of losing a life truthful while lives are unlimited.</summary>
public sealed class LifeAtStake : Component
{
    /// <summary>Null where the panel chooses the heart itself.</summary>
    public Image? Heart { get; init; }

    public required Node Loss { get; init; }

    public required Label Caption { get; init; }

    public required string WhenCounted { get; init; }

    public required string WhenUnlimited { get; init; }

    protected override void OnEnable()
    {
        var isUnlimited = InventorySystem.LifeSystem.IsInfinityLifeActive;
        Heart?.Sprite = isUnlimited ? Icons.UnlimitedHeart : Icons.BrokenHeart;
        Loss.SetActive(!isUnlimited);
        Caption.Text = isUnlimited ? WhenUnlimited : WhenCounted;
    }
}

namespace Pebblemoor.Services;

/// <summary>A product as the store knows it. It has no listing while the store has no price for it.</summary>
public sealed record StoreProduct(string Id, StoreListing? Listing)
{
    public string StoreSpecificId { get; init; } = Id;

    public bool AvailableToPurchase { get; init; } = Listing is not null;

    /// <summary>The proof of payment, on the product of a <see cref="PurchaseEvent"/>.</summary>
    public string? Receipt { get; init; }

    public decimal LocalizedPrice => Listing?.LocalizedPrice ?? 0;
}

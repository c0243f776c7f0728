namespace Pebblemoor.Services;

/// <summary>What the store says about a product.</summary>
public sealed record StoreListing(string Title, decimal LocalizedPrice, string LocalizedPriceText, string IsoCurrencyCode);

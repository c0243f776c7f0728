namespace Pebblemoor.Services;

/// <summary>A product as the game names it to the store.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind);

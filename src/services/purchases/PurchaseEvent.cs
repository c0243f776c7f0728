namespace Pebblemoor.Services;

/// <summary>A paid purchase. A restored one was acknowledged before, maybe on another device.</summary>
public sealed record PurchaseEvent(StoreProduct Product, string TransactionId, bool IsRestored = false);

namespace Pebblemoor.Services;

/// <summary>How the store treats a product once it is bought.</summary>
public enum ProductKind
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

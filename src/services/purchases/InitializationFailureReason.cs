namespace Pebblemoor.Services;

/// <summary>Why the store could not start, or could not list products.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable = 0,
    NoProductsAvailable = 1,
    AppNotRegistered = 2,
}

namespace Pebblemoor.Services;

/// <summary>The store's in-app purchase service. It answers on the game thread, never inside the call that asked.</summary>
public interface IPurchaseService
{
    ServicesCoreState CoreState { get; }

    /// <summary>Starts what the service runs on; <see cref="CoreState"/> tells when that is done.</summary>
    void StartCore();

    void Initialize(IReadOnlyList<ProductDefinition> products, IPurchaseClient client);
}

namespace _GameCore.Modules.Purchase;

/// <summary>The card of an offer that another feature has registered.</summary>
public abstract class ExternalStoreContainer<T> : StoreContainer<T>
    where T : Product;

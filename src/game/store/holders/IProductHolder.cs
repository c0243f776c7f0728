namespace _GameCore.Modules.Purchase;

/// <summary>Something that shows one product. It must stop listening, or be completed, before it is destroyed.</summary>
public interface IProductHolder
{
    /// <summary>The product that it was set up with, usually a shipped one.</summary>
    ProductInfo? ReferenceProductInfo { get; }

    /// <summary>The same product in the working catalogue.</summary>
    ProductInfo? ProductInfo { get; }

    /// <summary>False leaves the fetch to somebody else.</summary>
    bool FetchProductBySelf { get; set; }

    /// <summary>Whether it has been filled from the store's product.</summary>
    bool IsInitialized { get; set; }

    void TryToInitialize();

    void SetProductContent();

    void OnProductFetched()
    {
        if (IAPController.instance.IsProductFetched(ProductInfo))
        {
            StopListeningToFetchingProcess();
            SetProductContent();
            CommonSignal.OnProductHolderInitialized.Raise(this);
        }
    }

    async Task FetchProduct(CancellationToken token = default)
    {
        if (!FetchProductBySelf || (!IsStoreReady() && await Wait.Until(IsStoreReady, token).WasCancelled()))
        {
            return;
        }

        var controller = IAPController.instance;
        if (controller.IsProductFetched(ProductInfo))
        {
            OnProductFetched();
        }
        else if (ProductInfo is { } product)
        {
            StartListeningToFetchingProcess();
            if (!controller.IsProductFetching(product))
            {
                controller.FetchProducts(product);
            }
        }

        static bool IsStoreReady() => IAPController.instance is { Available: true, IsConfigUpdated: true };
    }

    void StartListeningToFetchingProcess()
    {
        StopListeningToFetchingProcess();
        CommonSignal.OnInAppProductsFetched += OnProductFetched;
    }

    void StopListeningToFetchingProcess() => CommonSignal.OnInAppProductsFetched -= OnProductFetched;
}

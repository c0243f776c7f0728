/*
 * Keeps the list of products that have a price, and fetches further ones in batches. FetchProducts
 * queues a batch; FetchQueue sends the head, waits until productsFetching falls and calls
 * FetchProducts again for the next. OnFetched and OnFetchFailed both take the head off the queue.
 * A failed batch goes to a second queue, as do products that came without a price text, and
 * RetryFailedBatch feeds them back while OnUpdate ticks it. A success or a pause moves the waiting
 * batches back at once and resets the wait.
 */
using Pebblemoor.Services;

namespace _GameCore.Modules.Purchase;

// Prices are fetched one batch at a time. A failed batch is tried again after a wait that doubles with every failure.
public sealed partial class IAPController
{
    private const float LongestFetchRetrySeconds = 60;

    private readonly List<StoreProduct> productList = [];

    // The head of this queue is the batch in flight.
    private readonly List<ProductInfo[]> productsToFetch = [];
    private readonly Queue<ProductInfo[]> productsToFetchAgainLater = [];
    private ProductInfo[] fetchingProducts = [];
    /// <summary>
    /// Shared with the start of the store: InitializePurchasing raises it as well, and
    /// OnInitialized or OnInitializeFailed lowers it.
    /// </summary>
    private bool productsFetching;
    private float productsToFetchAgainTimer;
    private float productsToFetchAgainTime;
    private int productsToFetchAgainFailCount;

    /// <summary>
    /// Searches the products that LoadProducts has listed. One that the store knows but has no
    /// price text for is not found, and so cannot be bought through PurchaseProduct.
    /// </summary>
    public StoreProduct? GetProduct(string? platformID) => productList.Find(product => product.Id == platformID);

    public bool IsProductFetched(ProductInfo? product) => GetProduct(product?.PlatformID) is not null;

    /// <summary>Whether the product is in the batch that was started last, even if that has ended.</summary>
    public bool IsProductFetching(ProductInfo product) => fetchingProducts.Any(other => other.PlatformID == product.PlatformID);

    /// <summary>A price as a multiple of the lowest one fetched.</summary>
    public float GetPackageCoefficient(float packagePrice)
    {
        // With fetched prices of 2, 4 and 10, a price of 10 gives 5. DefaultIfEmpty makes the
        // lowest price 0 when nothing is fetched, and the answer is then 0 instead of a division
        // by zero.
        var lowest = productList.Select(product => (float)product.LocalizedPrice).DefaultIfEmpty().Min();
        return lowest > 0 ? packagePrice / lowest : 0;
    }

    public void FetchProducts(params ProductInfo[] products)
    {
        if (!IsInstance)
        {
            return;
        }

        if (products.Length > 0)
        {
            productsToFetch.Add(products);
        }

        // A batch that comes before the store is available, or during another fetch, stays queued.
        // A call without products just tries to start the queue.
        if (Available && !productsFetching && productsToFetch.Count > 0)
        {
            FetchQueue().Forget();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            MoveFailedProductsToFetchQueue();
        }
        else
        {
            // Nothing else would fetch the batches that the pause has moved, and their holders would wait for ever.
            FetchProducts();
        }
    }

    private static ProductDefinition DefinitionOf(ProductInfo product) => new(product.PlatformID, product.Type);

    private async Task FetchQueue()
    {
        // Raises productsFetching before the first wait, so that a FetchProducts call made
        // meanwhile cannot start a second run.
        FetchHeadBatch();
        await Wait.While(() => productsFetching, DestroyToken);
        FetchProducts();
    }

    private void FetchHeadBatch()
    {
        productsFetching = true;
        fetchingProducts = productsToFetch[0];
        Log.Debug(">> FetchedAdditionalProducts Started at", Time.RealtimeSinceStartup);
        if (!HasNetwork)
        {
            // Handled as a failed fetch without asking the store, so the batch gets its retry and
            // the head of the queue is freed.
            OnFetchFailed(InitializationFailureReason.PurchasingUnavailable, "NetworkReachability.NotReachable");
            return;
        }

        var definitions = fetchingProducts.Select(DefinitionOf).ToHashSet();
        m_StoreController?.FetchAdditionalProducts(definitions, () => OnFetched(definitions.Count), OnFetchFailed);
    }

    private void OnFetched(int count)
    {
        // Must come before LoadProducts, which skips products found in a queued batch: with the
        // head still in place, a product of this batch that lacks a price would not be tried
        // again.
        productsToFetch.RemoveAt(0);
        Log.Debug(">> FetchedAdditionalProducts Ended at", Time.RealtimeSinceStartup, ">", count, "more products initialized.");
        Log.Debug(">> Total initialized product count =", m_StoreController?.Products.Count);
        // Also before LoadProducts, or the products that it finds without a price would be queued
        // again at once, without a wait.
        MoveFailedProductsToFetchQueue();
        LoadProducts();
        if (fetchingProducts.Any(product => StoreHelper.instance?.Sells(product) is true))
        {
            CommonSignal.RefreshStorePanel.Raise();
        }

        // Lowered before the signal, so that a listener can start the next batch from its handler.
        productsFetching = false;
        CommonSignal.OnInAppProductsFetched.Raise();
    }

    private void OnFetchFailed(InitializationFailureReason reason, string message)
    {
        productsToFetch.RemoveAt(0);
        FetchProductsAgainLater(fetchingProducts);
        Log.Debug("Fetching failed for the specified reason: ", reason, "-", message);
        productsFetching = false;
    }

    private void LoadProducts()
    {
        List<ProductInfo> missing = [];
        // Goes through all products the store knows, not just the last batch, so those already
        // listed have to be passed over.
        foreach (var product in m_StoreController?.Products ?? [])
        {
            var priceText = product.Listing?.LocalizedPriceText;
            if (string.IsNullOrEmpty(priceText))
            {
                if (GetProductInfoWithPlatformID(product.Id) is { } info && !productsToFetch.Exists(batch => batch.Contains(info)))
                {
                    missing.Add(info);
                    Log.Debug(Time.RealtimeSinceStartup, ">> Fetched Product -----> RE-FETCH >", product.Id, "=", priceText);
                }
            }
            else if (GetProduct(product.Id) is null)
            {
                productList.Add(product);
                Log.Debug(Time.RealtimeSinceStartup, ">> Fetched Product ----->", product.Id, "=", priceText);
            }
        }

        if (missing.Count > 0)
        {
            FetchProductsAgainLater([.. missing]);
        }
    }

    private void FetchProductsAgainLater(ProductInfo[] batch)
    {
        productsToFetchAgainFailCount++;
        // The count is raised first, so the waits are 2, 4, 8, 16 and 32 seconds, and from the
        // sixth failure without a success 60 instead of 64.
        productsToFetchAgainTime = MathF.Min(MathF.Pow(2, productsToFetchAgainFailCount), LongestFetchRetrySeconds);
        // One timer serves the whole queue, so a new failure also restarts the wait of the batches
        // already in it.
        productsToFetchAgainTimer = 0;
        productsToFetchAgainLater.Enqueue(batch);
    }

    private void RetryFailedBatch()
    {
        if (productsToFetchAgainLater.Count == 0)
        {
            return;
        }

        productsToFetchAgainTimer += Time.DeltaTime;
        // Time spent on another fetch counts towards the wait, but the batch is held until that
        // fetch ends. One batch leaves per wait, the oldest first.
        if (productsToFetchAgainTimer >= productsToFetchAgainTime && !productsFetching)
        {
            productsToFetchAgainTimer = 0;
            FetchProducts(productsToFetchAgainLater.Dequeue());
        }
    }

    private void MoveFailedProductsToFetchQueue()
    {
        productsToFetch.AddRange(productsToFetchAgainLater);
        productsToFetchAgainLater.Clear();
        productsToFetchAgainTime = 0;
        productsToFetchAgainFailCount = 0;
    }
}

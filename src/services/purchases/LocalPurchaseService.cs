/*
 * Plays both the store and its front. Initialize and FetchAdditionalProducts fill the product list
 * from FindListing; StartPurchase asks the player, stores the purchase as pending and hands it to
 * the client. A purchase leaves the pending list only when ProcessPurchase answers true; otherwise
 * the next Initialize delivers it again. Initialize has to succeed first, since it sets the client
 * that purchases are reported to. Results go through Answer, which waits before it calls back, so
 * none comes inside the call that asked.
 */
namespace Pebblemoor.Services;

/// <summary>A store on this computer: it asks the player on a sheet, takes no money, and keeps a purchase until it is acknowledged.</summary>
public sealed class LocalPurchaseService : IPurchaseService, IStoreFront, IStoreExtensions
{
    private readonly OrderedDictionary<string, StoreProduct> _products = [];
    private readonly PendingPurchases _pending = new();
    private IPurchaseClient? _client;
    private bool _isAsking;

    /// <summary>The price list: the listing of a product id, if it is on sale.</summary>
    public Func<string, StoreListing?> FindListing { get; set; } = _ => null;

    /// <summary>Shows the sheet, and answers whether the player confirmed.</summary>
    public Func<StoreListing, Task<bool>> AskPlayer { get; set; } = _ => Task.FromResult(false);

    /// <summary>While set, the store neither starts nor lists products.</summary>
    public InitializationFailureReason? Outage { get; set; }

    /// <summary>While set, confirmed purchases fail.</summary>
    public PurchaseFailureReason? Refusal { get; set; }

    /// <summary>How long every answer takes.</summary>
    public float LatencySeconds { get; set; }

    public ServicesCoreState CoreState { get; private set; }

    public IReadOnlyList<StoreProduct> Products => _products.Values;

    public IAppleExtensions? Apple => null;

    public void StartCore() => CoreState = ServicesCoreState.Initialized;

    public void Initialize(IReadOnlyList<ProductDefinition> products, IPurchaseClient client) => Answer(() =>
    {
        if (Outage is { } reason)
        {
            client.OnInitializeFailed(reason);
            return;
        }

        _client = client;
        // Listed first, so the client finds the products when it is told that the store has
        // started; unacknowledged purchases follow after that.
        List(products);
        client.OnInitialized(this, this);
        // Deliver may remove entries during this loop. That works because PendingPurchases puts a
        // new list in place of the old one, which the loop goes on reading.
        foreach (var entry in _pending.All)
        {
            Deliver(entry);
        }
    }).Forget();

    public void FetchAdditionalProducts(
        IReadOnlyCollection<ProductDefinition> products, Action onSuccess, Action<InitializationFailureReason, string> onFailure) =>
        Answer(() =>
        {
            if (Outage is { } reason)
            {
                onFailure(reason, "The store is closed.");
                return;
            }

            List(products);
            onSuccess();
        }).Forget();

    public void StartPurchase(StoreProduct product) => Sell(product).Forget();

    private async Task Sell(StoreProduct product)
    {
        var failure = await Ask(product);
        var entry = new PendingPurchases.Entry(Guid.NewGuid().ToString("N"), product.Id);
        // Stored before it is delivered, so a purchase isn't lost if the game ends in between. One
        // that can't be stored counts as failed and isn't delivered.
        if (failure is null && !_pending.TryAdd(entry))
        {
            failure = PurchaseFailureReason.PurchasingUnavailable;
        }

        await Answer(failure is { } reason ? () => _client?.OnPurchaseFailed(product, reason, "Nothing was bought.") : () => Deliver(entry));
    }

    private async Task<PurchaseFailureReason?> Ask(StoreProduct product)
    {
        if (product.Listing is null)
        {
            return PurchaseFailureReason.ProductUnavailable;
        }

        // The flag is set before the sheet is awaited, so a second purchase meanwhile is refused
        // instead of opening another sheet.
        if (_isAsking)
        {
            return PurchaseFailureReason.ExistingPurchasePending;
        }

        _isAsking = true;
        var isConfirmed = await AskPlayer(product.Listing);
        _isAsking = false;
        // Null means sold: a confirmed purchase with no Refusal gives null, and a declined one
        // gives UserCancelled even while Refusal is set.
        return isConfirmed ? Refusal : PurchaseFailureReason.UserCancelled;
    }

    private void Deliver(PendingPurchases.Entry entry)
    {
        // Looked up afresh, as a stored entry has only its ids. A product no longer on sale is
        // still delivered, without a listing.
        var product = Find(entry.ProductId) with { Receipt = $"local:{entry.TransactionId}" };
        if (_client?.ProcessPurchase(new PurchaseEvent(product, entry.TransactionId)) is true)
        {
            _pending.Remove(entry);
        }
    }

    private void List(IEnumerable<ProductDefinition> products)
    {
        foreach (var product in products)
        {
            _products[product.Id] = Find(product.Id);
        }
    }

    private StoreProduct Find(string id) => new(id, FindListing(id));

    private async Task Answer(Action answer)
    {
        await (LatencySeconds > 0 ? Wait.RealSeconds(LatencySeconds) : Wait.Steps(1));
        answer();
    }
}

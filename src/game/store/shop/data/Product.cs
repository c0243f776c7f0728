/*
 * Resolves a catalogue entry to its live product info and prices it. TryToInitialize starts a
 * fetch only when that info resolves, and SetProductContent marks the product initialized once it
 * does.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>A catalogue product as the store offers it.</summary>
public abstract class Product : IProductHolder, IStoreScrollRectElementData
{
    public ProductInfo? ReferenceProductInfo { get; init; }

    public Sprite? Icon { get; init; }

    public bool FetchProductBySelf { get; set; } = true;

    public bool IsInitialized { get; set; }

    public ProductInfo? ProductInfo => this.FindProductInfo();

    public ProductCategory Category => ReferenceProductInfo?.Category ?? default;

    /// <summary>
    /// The store's price counts only once the controller is available and has fetched this product;
    /// until then the reference's fallback price is used, or 0 without a reference.
    /// </summary>
    public decimal StoreProductPrice => IAPController.instance is { Available: true } controller && controller.IsProductFetched(ProductInfo)
        ? ProductInfo?.Price ?? 0
        : (decimal)(ReferenceProductInfo?.fallbackPrice ?? 0);

    public virtual void TryToInitialize()
    {
        if (ProductInfo is not null)
        {
            ((IProductHolder)this).FetchProduct().Forget();
        }
    }

    /// <summary>
    /// The |= keeps an earlier success: a later call that finds no product info can't reset the
    /// flag.
    /// </summary>
    public virtual void SetProductContent() => IsInitialized |= ProductInfo is not null;
}

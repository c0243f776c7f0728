/*
 * Adds the most-popular tag and the no-ads badge to a product card. The tag is recomputed by
 * SetContent, while the badge is checked after TryToInitialize even when no product info resolved.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The card of a product that the store itself sells.</summary>
public abstract class InternalStoreContainer<T> : StoreContainer<T>
    where T : Product
{
    public ProductTag ProductTag => ProductInfo?.Tag ?? default;

    public override void TryToInitialize()
    {
        base.TryToInitialize();
        noAdsBadge?.CheckBadgeState();
    }

    /// <summary>
    /// Overrides must call this base method, or a recycled card keeps the tag of its previous
    /// product.
    /// </summary>
    public override void SetContent() => CheckTags();

    public void CheckTags() => SetMostPopularTag();

    public void SetMostPopularTag() => mostPopularTag?.SetActive(ProductTag.HasFlag(ProductTag.MostPopularOffer));
}

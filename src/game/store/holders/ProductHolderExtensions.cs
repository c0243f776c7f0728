using System.Globalization;

namespace _GameCore.Modules.Purchase;

/// <summary>What every product card needs.</summary>
public static class ProductHolderExtensions
{
    extension(IProductHolder holder)
    {
        /// <summary>The working catalogue's entry for the holder's reference product.</summary>
        public ProductInfo? FindProductInfo() =>
            IAPController.instance?.GetProductInfoWithUniversalID(holder.ReferenceProductInfo?.UniversalID);

        /// <summary>Asks for the holder's product, or waits for somebody else to.</summary>
        public void FetchOrListen(CancellationToken token)
        {
            if (holder.FetchProductBySelf)
            {
                holder.FetchProduct(token).Forget();
            }
            else
            {
                holder.StartListeningToFetchingProcess();
            }
        }

        /// <summary>The store's price and currency, as in "4.99 USD"; null while the product has not been fetched.</summary>
        public string? GetStorePriceText() => IAPController.instance.GetProduct(holder.ProductInfo?.PlatformID)?.Listing is { } listing
            ? $"{listing.LocalizedPrice.ToString(CultureInfo.CurrentCulture)} {listing.IsoCurrencyCode}"
            : null;
    }

    internal static T SpawnOfferContainer<T>(ObjectType type, Node parent, float width)
        where T : class, IProductHolder
    {
        var pooled = PoolFactory.instance.GetObject<IPoolable>(type);
        var card = (T)pooled;
        card.TryToInitialize();
        var rect = (RectNode)pooled.Node;
        rect.SetParent(parent, keepWorld: false);
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.One;
        rect.SizeDelta = rect.SizeDelta with { X = width };
        return card;
    }
}

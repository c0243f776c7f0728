/*
 * Creates the nodes of the shop service and of the purchase controller, each with its canvases as
 * children. Shop fills the helper with products from the catalogue, paired with pictures.
 * Purchases sets up the controller and, when the device uses the local purchase service, also
 * tells that service how to look up a listing and how to ask the player. The sorting orders stack
 * the layers: store, purchase panels, payment overlay.
 */
using System.Globalization;
using Pebblemoor.Services;

namespace Pebblemoor.Content;

/// <summary>The store's two services, with the canvases that they keep across scenes.</summary>
public static class StoreServices
{
    /// <summary>Above panels and the full-screen store, below flying rewards.</summary>
    public const int PurchaseOrder = 50;

    private const int StoreOrder = 20;
    /// <summary>
    /// Shared by the waiting animation and the test sheet, which both have to cover the purchase
    /// panels.
    /// </summary>
    private const int OverlayOrder = 70;

    public static StoreHelper Shop()
    {
        // Pictures are paired by position, and Zip stops at the shorter list, so a product without
        // a picture is left out. Coin packs count from the first pile, bundles from the end: with
        // six piles and four bundles, the bundles get piles three to six.
        var node = new Node(nameof(StoreHelper));
        return node.Add(new StoreHelper
        {
            FullScreenCanvas = AddCanvas(node, "Store", StoreOrder),
            CategoryOrder =
                [ProductCategory.StarterPack, ProductCategory.SpecialOffer, ProductCategory.Bundle, ProductCategory.HardCurrency],
            ExternalProductsOrder = [PurchaseOfferType.NoAdsBundle, PurchaseOfferType.NoAds],
            InternalBundleProducts =
            [
                .. ProductCatalog.Bundles.Zip(
                    Icons.CoinPiles.TakeLast(ProductCatalog.Bundles.Count),
                    (bundle, pile) => new InternalBundleProduct { ReferenceProductInfo = bundle, Icon = pile }),
            ],
            InternalHardCurrencyProducts =
            [
                .. ProductCatalog.CoinPacks.Zip(
                    Icons.CoinPiles, (pack, pile) => new InternalHardCurrencyProduct { ReferenceProductInfo = pack, Icon = pile }),
            ],
        });
    }

    public static IAPController Purchases()
    {
        var node = new Node(nameof(IAPController));
        // Made first, because both the test sheet's callback and the payment animation need it.
        var overlays = AddCanvas(node, "Payment", OverlayOrder).Rect;
        if (DeviceServices.Purchases is LocalPurchaseService local)
        {
            // Listing looks up the controller only when it is called, so it can be assigned before
            // the controller is added below.
            local.FindListing = Listing;
            local.AskPlayer = listing => TestPurchaseSheet.Ask(overlays, listing);
        }

        return node.Add(new IAPController
        {
            Config = ProductCatalog.Shipped(),
            PurchaseCanvas = AddCanvas(node, "Purchase panels", PurchaseOrder).Node.Add(new PurchaseCanvasController()),
            PaymentAnimation = new PaymentAnimation { animationParent = overlays, paymentAnimationPrefab = PaymentOverlay.Build },
        });
    }

    /// <summary>The local store sells whatever the working catalogue lists, at its dollar price.</summary>
    private static StoreListing? Listing(string id)
    {
        // An id that the controller does not know gives null, not an exception.
        if (IAPController.instance.GetProductInfoWithPlatformID(id) is not { } product)
        {
            return null;
        }

        var price = (decimal)product.fallbackPrice;
        // The invariant culture keeps the decimal point on a device in any language: 5 becomes
        // $5.00. Only the text is rounded to two places; the listing carries the price itself
        // unrounded.
        return new StoreListing(product.LocalizedName, price, string.Create(CultureInfo.InvariantCulture, $"${price:0.00}"), "USD");
    }

    private static Canvas AddCanvas(Node parent, string name, int order)
    {
        // A child of the service's node, so the canvas stays with its service. It is given the
        // screen's size because the pages inside are laid out against it.
        var root = parent.AddChild(new RectNode(name) { SizeDelta = Screen.Size });
        var canvas = root.Add(new Canvas { SortingOrder = order });
        root.Add(new SingletonCanvasHandler { canvas = canvas });
        return canvas;
    }
}

/*
 * Boots the game on prepared remote settings or stored preferences and checks what IAPController
 * then holds. Catalog tests pass JSON through the remote IAPConfig value and read Products back.
 * History tests either start from a stored text or replace the purchases list, then query
 * PurchaseHistory and the ProductInfo limits that depend on it.
 */
namespace Pebblemoor.Tests;

public sealed class CatalogTests
{
    [Fact]
    public void RemoteProductsReplaceInPlaceOrAreAppendedUnlessUnsupported()
    {
        // One case per entry: an unknown ID, a known ID under an upper-case key, an item type of
        // 99 and a version range of 8 to 9. The last two must leave the shipped entries standing.
        const string remote = """
            {"products":[
              {"definition":{"universalID":"new","androidID":"x.new"},"type":"NonConsumable","fallbackPrice":3},
              {"DEFINITION":{"universalID":"bundle_small","androidID":"x.small"},"items":[{"itemType":"Undo","amount":9}]},
              {"definition":{"universalID":"bundle_medium","androidID":"x.medium"},"items":[{"itemType":99}]},
              {"definition":{"universalID":"bundle_large","androidID":"x.large"},"version":{"android":{"min":"8","max":"9"}}}]}
            """;
        using var game = Play.Boot(Holdings.Save(remote: new { IAPConfig = remote }));
        var products = IAPController.instance.Products;

        Assert.Equal(
            ["x.small", "pebblemoor.bundle_medium", "pebblemoor.bundle_large"], products.Take(3).Select(product => product.PlatformID));
        // The remote bundle_small names no price, so 0 here shows that the entry is replaced whole
        // and not merged field by field.
        Assert.Equal((9, 0, "x.new"), (Assert.Single(products[0].items).amount, products[0].fallbackPrice, products[^1].PlatformID));
        game.OpenStore();
        Assert.Contains("x9", Sight.Texts());
    }

    [Theory]
    [InlineData("{\"products\":[")]
    [InlineData("{\"products\":[null]}")]
    [InlineData("""{"products":[{"definition":{"universalID":"a"}},{"version":{"android":{"min":"one"}}}]}""")]
    public void MalformedRemoteCatalogKeepsTheShippedOne(string remote)
    {
        using var game = Play.Boot(Holdings.Save(remote: new { IAPConfig = remote }));

        // One bad entry rejects the whole list: in the third case "a" is well formed, yet the
        // count stays at 12.
        Assert.Equal((true, 12), (IAPController.instance.Available, IAPController.instance.Products.Count));
    }

    [Fact]
    public void UnreadableHistoryIsKeptAside()
    {
        using var game = Play.Boot(TempFolder.Create(new { PurchaseHistory = "{\"purch" }));

        Assert.False(IAPController.IsPayer);
        Assert.Equal("{\"purch", Preferences.GetString("UnreadablePurchaseHistory"));
    }

    [Fact]
    public void HistoryAnswersLimitsAndWindows()
    {
        using var game = Play.Boot(Holdings.Save());
        var history = IAPController.PurchaseHistory;
        Assert.Equal(int.MaxValue, history.GetNumberOfDaysSinceLastPurchase());
        history.purchases =
            [Bought("coins_1000", 1, hoursAgo: 100), Bought("bundle_small", 2, hoursAgo: 60), Bought("gone", 0, hoursAgo: 49)];

        // The newest purchase is 49 hours old, which makes two whole days.
        Assert.Equal((2, 1), (history.GetNumberOfDaysSinceLastPurchase(), history.GetTotalPurchaseCount(firstXHours: 10, lastXHours: 70)));
        Assert.Equal(
            (0, 1), (history.GetPurchaseCountWithUniversalID("coins_1000", 2), history.GetPurchaseCountWithUniversalID("coins_1000")));
        // Weighted by coefficient, not by count: bundle 2 over bundle 2 plus coins 1. By count it
        // would be 1/2.
        Assert.Equal(2 / 3f, history.GetRatioByCategory(ProductCategory.Bundle, ProductCategory.Bundle | ProductCategory.HardCurrency));
        // The coefficients add up to 1 + 2 + 0 = 3, and a limit equal to that sum still allows
        // buying.
        Assert.True(new ProductInfo { maxCoefficientLimitToPurchase = 3 }.IsPurchasable);
        Assert.False(new ProductInfo { maxCoefficientLimitToPurchase = 2.9f }.IsPurchasable);
        Assert.False(new ProductInfo { definition = new() { universalID = "gone" }, purchaseCountLimit = 1 }.IsPurchasable);

        static Purchase Bought(string id, float coefficient, int hoursAgo) =>
            new() { universalID = id, priceCoefficient = coefficient, date = Time.UtcNow.AddHours(-hoursAgo) };
    }
}

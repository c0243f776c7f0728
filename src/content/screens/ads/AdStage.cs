namespace Pebblemoor.Content;

/// <summary>Builds the ad manager, with the veil that stands while an ad is on its way.</summary>
public static class AdStage
{
    /// <summary>Above the panels and the flying rewards, below the toast.</summary>
    public const int SortingOrder = 800;

    public static AdManager Build()
    {
        var node = new Node(nameof(AdManager));
        var veil = node.AddChild(At.Size(Screen.Width, Screen.Height).NewRect("Ad loading")).Hidden();
        veil.Dim();
        veil.Icon(Icons.Car, At.Center(0, 90, 240)).Rect.Floats();
        veil.Text("Loading ad...", 64, At.Center(0, -110, 700, 100));
        return node.Add(new AdManager
        {
            Config = AdNumbers.Config(),
            NoAdsPanelRemoteInfo = AdNumbers.ForcedOffer(),
            NoAdsProduct = new NoAdsProduct { ReferenceProductInfo = ProductCatalog.NoAds },
            NoAdsBundleProduct = new NoAdsBundleProduct { ReferenceProductInfo = ProductCatalog.NoAdsBundle, Icon = Icons.CoinPiles[2] },
            adLoadingCanvas = veil.Add(new Canvas { SortingOrder = SortingOrder }),
        });
    }
}

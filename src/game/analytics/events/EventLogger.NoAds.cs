/*
 * Reports the showing, accepting and rejecting of the no-ads offer to the publisher's SDK alone.
 * The three reports share OfferParams, which names what opened the panel, and go through
 * ReportAlways, so isDebugMode does not silence them.
 */
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

// The no-ads offer.
public sealed partial class EventLogger
{
    /// <summary>
    /// A source without an arm of its own gives null, and OfferParams passes that null on as the
    /// type.
    /// </summary>
    public static string? GetTypeString(NoAdsPanel.NoAdsPanelOpenSource openSource) => openSource switch
    {
        NoAdsPanel.NoAdsPanelOpenSource.IconClick => "no_ads_mainmenu",
        NoAdsPanel.NoAdsPanelOpenSource.MenuForce => "no_ads_popup",
        _ => null,
    };

    public void LogNoAdsOfferShown(NoAdsPanel.NoAdsPanelOpenSource openSource) =>
        ReportAlways(() => ToSdk("offer_shown", OfferParams(openSource)));

    public void LogNoAdsOfferAccepted(NoAdsPanel.NoAdsPanelOpenSource openSource, StoreProduct? product) =>
        ReportAlways(() => ToSdk("offer_accepted", OfferParams(openSource).Set("item_name", ItemName(product))));

    public void LogNoAdsOfferRejected(NoAdsPanel.NoAdsPanelOpenSource openSource) =>
        ReportAlways(() => ToSdk("offer_rejected", OfferParams(openSource)));

    private static Params OfferParams(NoAdsPanel.NoAdsPanelOpenSource openSource) => Params.New().Set("type", GetTypeString(openSource));
}

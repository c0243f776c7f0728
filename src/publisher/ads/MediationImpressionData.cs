using Pebblemoor.Services;

namespace VelmoraSDK;

/// <summary>One paid impression, as the publisher's backend receives it.</summary>
public sealed record MediationImpressionData(string adNetwork, string instanceName, string adUnit, double? revenue, string precision)
{
    internal static MediationImpressionData Of(AdInfo ad) =>
        new(ad.NetworkName, ad.NetworkPlacement, ad.AdUnitIdentifier, ad.Revenue >= 0 ? ad.Revenue : null, "exact");
}

/*
 * Parses the remote catalogue and checks it whole before handing it out, because Config.Modify
 * replaces products one after another. One bad product therefore rejects the entire value, and the
 * catalogue stays as it was.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace _GameCore.Modules.Purchase.Configuration;

/// <summary>Reads the remote changes to the catalogue.</summary>
public sealed class RemoteParameters
{
    /// <summary>
    /// An explicit null in the text is skipped, so a field keeps its initial value, such as the
    /// empty product list.
    /// </summary>
    private static readonly JsonSerializerSettings NullIsAbsent = new() { NullValueHandling = NullValueHandling.Ignore };

    public string IAP_CONFIG_KEY { get; } = "IAPConfig";

    /// <summary>A malformed value is logged and counts as none.</summary>
    public bool TryGetInAppPurchaseRemoteConfig([NotNullWhen(true)] out Config? config)
    {
        try
        {
            config = JsonConvert.DeserializeObject<Config>(RemoteDataController.instance.GetValue(IAP_CONFIG_KEY, ""), NullIsAbsent);
            config?.products.ForEach(Check);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            OptionalJson.ReportUnreadable(IAP_CONFIG_KEY, exception);
            config = null;
        }

        return config is not null;
    }

    // What would otherwise fail half-way through the merge.
    private static void Check(ProductInfo? product)
    {
        if (product is null || product.items.Exists(item => item is null))
        {
            throw new FormatException("A product or an item is null.");
        }

        // Only an exception matters here. A product for another app version passes, as
        // Config.Modify leaves out unsupported ones itself.
        _ = product.version?.IsValidVersion();
    }
}

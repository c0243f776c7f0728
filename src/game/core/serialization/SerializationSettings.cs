/*
 * Builds new settings on each call, so a caller may change them freely; AddContractResolver
 * changes the given object and returns it for chaining.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace _GameCore.Scripts;

/// <summary>The JSON settings of compact saved data.</summary>
public static class SerializationSettings
{
    /// <summary>
    /// Skipped members keep their initial value on reading: a field initialised to 3 but saved as 0
    /// comes back as 3.
    /// </summary>
    public static JsonSerializerSettings IgnoreDefaultAndNullValueHandling() => new()
    {
        DefaultValueHandling = DefaultValueHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    public static JsonSerializerSettings AddContractResolver(
        this JsonSerializerSettings serializerSettings, IContractResolver contractResolver)
    {
        serializerSettings.ContractResolver = contractResolver;
        return serializerSettings;
    }
}

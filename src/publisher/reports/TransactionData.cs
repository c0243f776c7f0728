/*
 * Adds the details of a currency change to the shared fields. Its creator must set the required
 * members, and FillBaseData supplies the inherited ones separately.
 */
using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>The record of one currency change.</summary>
public sealed class TransactionData : BaseData
{
    [JsonProperty(Order = AfterBaseData)]
    public required string type;

    [JsonProperty(Order = AfterBaseData)]
    public required long amount;

    [JsonProperty(Order = AfterBaseData)]
    public required long final_amount;

    [JsonProperty(Order = AfterBaseData)]
    public required string source;

    [JsonProperty(Order = AfterBaseData)]
    public required int level;
}

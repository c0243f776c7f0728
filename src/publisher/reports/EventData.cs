/*
 * Turns the values collected in a Params into a flat record for one event. The constructor spreads
 * them over a fixed set of slots, eight per kind, and the serializer writes these beside the
 * declared members. The shared fields still need a call to FillBaseData.
 */
using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>The record of one event. Its parameters fill numbered slots, "key_string1" to "value_double8".</summary>
public sealed class EventData : BaseData
{
    [JsonProperty(Order = AfterBaseData)]
    public required string type;

    [JsonProperty(Order = AfterBaseData)]
    public int level;

    [JsonProperty(Order = AfterBaseData)]
    public string? level_id;

    [JsonProperty(Order = AfterBaseData)]
    public long level_time;

    [JsonProperty(Order = AfterBaseData)]
    public float ltv;

    /// <summary>
    /// As extension data, the entries appear as members of the record itself and not as a nested
    /// object.
    /// </summary>
    [JsonExtensionData(ReadData = false)]
    private readonly OrderedDictionary<string, object?> _parameters = [];

    public EventData(Params parameters)
    {
        FillSlots("string", parameters.stringVals);
        FillSlots("int", parameters.intVals);
        FillSlots("double", parameters.doubleVals);
        _parameters["custom_data"] = parameters.customData;
    }

    /// <summary>
    /// Slots past the last value are still written, with a null key and the type's default: a
    /// single integer coins=5 gives key_int1 "coins" and value_int1 5, then key_int2 null and
    /// value_int2 0.
    /// </summary>
    private void FillSlots<T>(string kind, OrderedDictionary<string, T> values)
    {
        for (var slot = 1; slot <= Params.MaxParameterCount; slot++)
        {
            var (key, value) = values.ElementAtOrDefault(slot - 1);
            _parameters[$"key_{kind}{slot}"] = key;
            _parameters[$"value_{kind}{slot}"] = value;
        }
    }
}

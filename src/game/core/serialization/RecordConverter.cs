/*
 * Lets a subclass supply only the two mappings between value and record, while this base handles
 * the JSON. TRecord must differ from TValue, or the serializer would call this converter again
 * without end.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Gives a value the JSON shape of a plain record. The calling serializer's settings apply to it.</summary>
public abstract class RecordConverter<TValue, TRecord> : JsonConverter
    where TValue : struct
    where TRecord : struct
{
    public override bool CanConvert(Type objectType) => objectType == typeof(TValue);

    /// <summary>
    /// JObject.Load accepts only a JSON object, so a null token throws.
    /// </summary>
    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        FromRecord(JObject.Load(reader).ToObject<TRecord>(serializer));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, ToRecord(value as TValue? ?? throw new InvalidCastException($"Expected a {typeof(TValue).Name}.")));

    protected abstract TRecord ToRecord(TValue value);

    protected abstract TValue FromRecord(TRecord record);
}

/*
 * Loads the record into a JObject, lets the subclass create an instance from the kind found there,
 * then populates it from the same JSON. Nested records use the same serializer and so reach their
 * own converters.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Reads a record whose class is chosen by a value inside it. Writing follows the ordinary member rules.</summary>
public abstract class DiscriminatedConverter<T> : JsonConverter
    where T : class
{
    public override bool CanWrite => false;

    /// <summary>
    /// When false, a JSON null reaches JObject.Load, which throws because it expects an object.
    /// </summary>
    protected virtual bool AllowsNull => true;

    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null && AllowsNull)
        {
            return null;
        }

        var json = JObject.Load(reader);
        var record = Create(json);
        // The load has consumed the incoming reader. Populating an existing instance does not call
        // this converter again for it.
        using var members = json.CreateReader();
        serializer.Populate(members, record);
        return record;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    /// <summary>
    /// A missing or null value gives the enum's value 0.
    /// </summary>
    protected static TKind ReadKind<TKind>(JObject json, string path)
        where TKind : struct, Enum => json.SelectToken(path)?.ToObject<TKind?>() ?? default;

    protected abstract T Create(JObject json);
}

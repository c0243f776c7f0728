/*
 * Picks BoxInfo, ChestInfo or plain CollectionInfo from the JSON's source, then fills in its
 * fields. Writing stays with the serializer, as CanWrite is false.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace _GameCore.Modules.Economy;

/// <summary>Reads a collection info into the class that its source calls for.</summary>
public sealed class CollectionInfoConverter : JsonConverter<CollectionInfo>
{
    public override bool CanWrite => false;

    public override CollectionInfo? ReadJson(
        JsonReader reader,
        Type objectType,
        CollectionInfo? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        // JObject.Load accepts only an object, so a null has to be handled before it.
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        var json = JObject.Load(reader);
        var info = json[nameof(CollectionInfo.source)]?.ToObject<CollectionSource>() switch
        {
            CollectionSource.Box => new BoxInfo(),
            CollectionSource.Chest => new ChestInfo(),
            _ => new CollectionInfo(),
        };
        // Populate fills the existing instance without entering this converter again. It also sets
        // the source, so an unlisted number survives on the plain class.
        serializer.Populate(json.CreateReader(), info);
        return info;
    }

    public override void WriteJson(JsonWriter writer, CollectionInfo? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}

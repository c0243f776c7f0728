using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>Keeps custom details out of JSON: no kind of them has a stored form.</summary>
public sealed class CustomDetailsConverter : JsonConverter<CustomDetails>
{
    public override CustomDetails? ReadJson(
        JsonReader reader,
        Type objectType,
        CustomDetails? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        reader.Skip();
        return null;
    }

    public override void WriteJson(JsonWriter writer, CustomDetails? value, JsonSerializer serializer) => writer.WriteNull();
}

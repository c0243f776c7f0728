using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>A popup's colour is an object of "r", "g", "b" and "a", each from 0 to 1; without "a" it is opaque.</summary>
internal sealed class PopupColorConverter : JsonConverter<Color>
{
    public override Color ReadJson(
        JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        serializer.Deserialize<Channels>(reader) is { } read ? new Color(read.r, read.g, read.b, read.a ?? 1) : default;

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new Channels(value.R, value.G, value.B, value.A));

    private sealed record Channels(float r, float g, float b, float? a);
}

namespace VelmoraSocial;

/// <summary>Reads a null list as an empty one, and leaves out null entries.</summary>
internal sealed class ListWithoutNulls<T> : JsonConverter<List<T>>
{
    public override bool CanWrite => false;

    public override List<T> ReadJson(JsonReader reader, Type type, List<T>? existing, bool hasExisting, JsonSerializer serializer) =>
        [.. serializer.Deserialize<T?[]>(reader)?.OfType<T>() ?? []];

    public override void WriteJson(JsonWriter writer, List<T>? value, JsonSerializer serializer) => throw new NotSupportedException();
}

/*
 * Filters an inventory list while it is written: only entries that implement IInternalItemData
 * reach the JSON, and with CanRead false the serializer reads the list in its ordinary way,
 * without calling ReadJson.
 */
using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>Writes only the states that the economy owns.</summary>
public sealed class InventoryInternalDataConverter : JsonConverter<List<InventoryItemData>>
{
    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, List<InventoryItemData>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value?.OfType<IInternalItemData>().ToArray());

    public override List<InventoryItemData> ReadJson(
        JsonReader reader,
        Type objectType,
        List<InventoryItemData>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer) => throw new NotImplementedException();
}

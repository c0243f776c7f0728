/*
 * Turns one JSON object into a CoinData, LifeData or BoosterData, because the abstract base cannot
 * be created itself. Writing stays with the serializer, as CanWrite is false.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace _GameCore.Modules.Economy;

/// <summary>Reads an item state into the class that its item type calls for.</summary>
public sealed class InventoryItemDataConverter : JsonConverter<InventoryItemData>
{
    public override bool CanWrite => false;

    public override InventoryItemData ReadJson(
        JsonReader reader,
        Type objectType,
        InventoryItemData? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        // A missing item type is read as Coin, and a type without its own case becomes a booster.
        InventoryItemData data = (json[nameof(InventoryItemData.itemType)]?.ToObject<InventoryItemType>() ?? InventoryItemType.Coin) switch
        {
            InventoryItemType.Coin => new CoinData(),
            InventoryItemType.Life => new LifeData(),
            _ => new BoosterData(),
        };
        // Populating comes after construction, so fields absent from the JSON keep the
        // constructor's defaults.
        serializer.Populate(json.CreateReader(), data);
        return data;
    }

    public override void WriteJson(JsonWriter writer, InventoryItemData? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}

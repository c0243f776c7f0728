using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>What tells one item from the others of its kind.</summary>
[JsonConverter(typeof(CustomDetailsConverter))]
public abstract class CustomDetails
{
    public InventoryItemType type;

    public virtual string? Hash => null;
}

using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Picks a unit record's class by the type in its id.</summary>
public sealed class GameUnitDataConverter : DiscriminatedConverter<GameUnitData>
{
    protected override GameUnitData Create(JObject json) =>
        ReadKind<ItemType>(json, "ID.type") == ItemType.Car ? new CarData() : new GameUnitData();
}

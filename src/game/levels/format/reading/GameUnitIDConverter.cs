using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Picks a unit id's class by its type.</summary>
public sealed class GameUnitIDConverter : DiscriminatedConverter<GameUnitID>
{
    protected override GameUnitID Create(JObject json) => ReadKind<ItemType>(json, "type") switch
    {
        ItemType.Car => new CarID(),
        var other => new GameUnitID(other),
    };
}

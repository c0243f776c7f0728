using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Picks the class of a state on a car by its type.</summary>
public sealed class GameUnitStateConverter : DiscriminatedConverter<GameUnitState>
{
    protected override GameUnitState Create(JObject json) => ReadKind<StateType>(json, "type") switch
    {
        StateType.HiddenUnit => new HiddenUnit(),
        StateType.KeyHolderUnit => new KeyHolderUnit(),
        StateType.FrozenUnit => new FrozenUnit(),
        var other => throw new NotImplementedException($"GameUnitState type '{other}' is not implemented in converter."),
    };
}

/*
 * Creates the state class that matches the type and throws on one it does not list, so the read
 * fails rather than dropping the state.
 */
using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Picks the class of a state on a holder by its type.</summary>
public sealed class HolderStateConverter : DiscriminatedConverter<HolderState>
{
    /// <summary>
    /// A null entry fails the read too.
    /// </summary>
    protected override bool AllowsNull => false;

    protected override HolderState Create(JObject json) => ReadKind<StateType>(json, "type") switch
    {
        StateType.LockedHolder => new LockedHolder(),
        StateType.ColorLockedHolder => new ColorLockedHolder(),
        StateType.CustomColoredHolder => new CustomColoredHolder(),
        StateType.PadlockHolder => new PadlockHolder(),
        _ => throw new NotImplementedException(),
    };
}

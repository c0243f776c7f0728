/*
 * Describes each state once and gathers the descriptions into the ordered catalogs of a
 * StatesHelper. The StateInfo objects are created once and shared: the visual templates refer to
 * the same instances that Create lists. Create makes new catalogs and initializers on each call,
 * around those shared descriptions.
 */
namespace Pebblemoor.Content;

/// <summary>The seven states: what describes each, and which of an owner's states is current first.</summary>
internal static class StateCatalogs
{
    /// <summary>
    /// The poolObjectType has to match the Type that CarStateTemplates gives this state's visual;
    /// the frozen and key states keep the same rule.
    /// </summary>
    public static StateInfo Hidden { get; } = new HiddenUnitStateInfo
    {
        id = "hidden",
        type = StateType.HiddenUnit,
        poolObjectType = ObjectType.HiddenUnitStateObject,
        hasVFX = true,
        particlePoolObjectType = ObjectType.HiddenParticle,
    };

    public static StateInfo Frozen { get; } = new FrozenUnitStateInfo
    {
        id = "frozen",
        type = StateType.FrozenUnit,
        poolObjectType = ObjectType.FrozenUnitStateObject,
        hasVFX = true,
        particlePoolObjectType = ObjectType.FrozenPopParticle,
    };

    public static StateInfo Key { get; } = new KeyHolderUnitStateInfo
    {
        id = "key",
        type = StateType.KeyHolderUnit,
        poolObjectType = ObjectType.KeyHolderUnitStateObject,
    };

    /// <summary>
    /// The holder states name no poolObjectType, because HolderStateTemplates builds their visuals
    /// into the holder itself.
    /// </summary>
    public static StateInfo Locked { get; } = new LockedHolderStateInfo { id = "lock", type = StateType.LockedHolder };

    public static StateInfo Padlock { get; } = new PadlockHolderStateInfo { id = "padlock", type = StateType.PadlockHolder };

    public static StateInfo ColorLocked { get; } = new ColorLockedHolderStateInfo { id = "cover", type = StateType.ColorLockedHolder };

    public static StateInfo CustomColored { get; } =
        new CustomColoredHolderStateInfo { id = "dedicated", type = StateType.CustomColoredHolder };

    /// <summary>The dedicated colour never completes, so it must come last, or it would keep the locks under it from counting.</summary>
    public static StatesHelper Create() => new()
    {
        catalogs =
        [
            Catalog<HiddenUnitStateInitializer>(Hidden),
            Catalog<FrozenUnitStateInitializer>(Frozen),
            Catalog<KeyHolderUnitStateInitializer>(Key),
            Catalog<LockedHolderStateInitializer>(Locked),
            Catalog<PadlockHolderStateInitializer>(Padlock),
            Catalog<ColorLockedHolderStateInitializer>(ColorLocked),
            Catalog<CustomColoredHolderStateInitializer>(CustomColored),
        ],
    };

    /// <summary>
    /// Takes the catalog's type from the info, so the two can't disagree; T only chooses which
    /// initializer handles that info.
    /// </summary>
    private static StatesCatalog Catalog<T>(StateInfo info)
        where T : StateInitializer, new() => new() { type = info.type, initializers = [new T { type = ItemType.Car, infos = [info] }] };
}

namespace _Project.Scripts;

/// <summary>The kind of obstacle on a holder or a car. Level files store the numbers.</summary>
public enum StateType
{
    None = 0,
    HiddenUnit = 1,
    LockedHolder = 2,
    ColorLockedHolder = 3,
    CustomColoredHolder = 4,
    KeyHolderUnit = 5,
    PadlockHolder = 6,
    FrozenUnit = 7,
}

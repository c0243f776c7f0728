namespace Pebblemoor.Levels;

/// <summary>What comes of a tap once the road has settled.</summary>
public enum TapOutcome
{
    /// <summary>The board ends up as the model says.</summary>
    Foreseen,

    /// <summary>Cars race a lock, the ice or each other in a way that could split them; the model shows one likely result.</summary>
    Race,

    Overflow,
}

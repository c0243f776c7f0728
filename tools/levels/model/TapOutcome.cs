namespace Pebblemoor.Levels;

/// <summary>What comes of a tap once the road has settled.</summary>
public enum TapOutcome
{
    /// <summary>The board ends up the same whenever the tap comes.</summary>
    Sure,

    /// <summary>Cars race for a holder, so the result depends on where they were at the tap.</summary>
    Race,

    Overflow,
}

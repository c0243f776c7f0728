namespace _GameCore.Scripts;

/// <summary>What a <see cref="CircleTransition"/> draws with: its colour all over the window, but for a round hole.</summary>
public abstract class CircleWipe : Graphic
{
    /// <summary>From 0, nothing covered, to 1, everything.</summary>
    public float Progress { get; set; }

    /// <summary>How soft the hole's edge is, from 0 to 1.</summary>
    public float Smoothness { get; set; }
}

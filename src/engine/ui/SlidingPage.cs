namespace Pebblemoor.Engine;

/// <summary>
/// A page that slides sideways and takes its portrait view along. It is drawn a whole window away when it stands a whole view away,
/// so in a wide window it comes in at the window's edge.
/// </summary>
public sealed class SlidingPage : Component;

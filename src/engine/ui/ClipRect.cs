namespace Pebblemoor.Engine;

/// <summary>Hides, and takes out of input, whatever of its branch lies outside its rectangle.</summary>
public sealed class ClipRect : Component;

namespace Pebblemoor.Content;

/// <summary>The parts of a badge.</summary>
public sealed record Badge(RectNode Root, Label Text);

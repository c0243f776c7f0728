namespace Pebblemoor.Content;

/// <summary>The parts of a switch.</summary>
public sealed record Toggle(CustomButton Button, RectNode Knob, RectNode OffCover);

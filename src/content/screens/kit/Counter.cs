namespace Pebblemoor.Content;

/// <summary>The parts of a pill that shows an amount beside its icon.</summary>
public sealed record Counter(RectNode Root, Image Icon, Label Amount);

namespace Pebblemoor.Levels;

/// <summary>What never changes about a holder during a game.</summary>
/// <param name="Index">Its place in the level's list.</param>
/// <param name="FirstLine">Where its lines start in the board's array.</param>
public sealed record HolderModel(int Index, int FirstLine, bool IsTunnel, ColorType Dedicated, HolderState? Lock)
{
    public static HolderModel Of(HolderData holder, int index, int firstLine) => new(
        index,
        firstLine,
        holder.HolderType == HolderType.Tunnel,
        holder.states?.OfType<CustomColoredHolder>().FirstOrDefault()?.ColorType ?? ColorType.None,
        holder.states?.FirstOrDefault(state => state is IInputBlocker));
}

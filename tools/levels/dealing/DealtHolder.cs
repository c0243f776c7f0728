namespace Pebblemoor.Levels;

/// <summary>A holder with its cars, back line first, before it is written into a level.</summary>
public sealed record DealtHolder(Site Site, Line[] Lines, bool IsTunnel = false)
{
    public HolderState? State { get; set; }

    public DealtHolder Copy() => this with { Lines = [.. Lines] };

    public HolderData ToData()
    {
        var holder = Site.Place(IsTunnel ? new TunnelData() : new HolderData());
        holder.gameUnits = [.. Lines.SelectMany(line => line.ToCars())];
        holder.states = State is null ? null : [State];
        return holder;
    }
}

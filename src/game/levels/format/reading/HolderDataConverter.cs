/*
 * Maps the HolderType value to a holder class; a missing, null or unlisted number gives a plain
 * HolderData, which the base class then populates.
 */
using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Picks a holder record's class by its kind.</summary>
public sealed class HolderDataConverter : DiscriminatedConverter<HolderData>
{
    protected override HolderData Create(JObject json) => ReadKind<HolderType>(json, nameof(HolderData.HolderType)) switch
    {
        HolderType.Tunnel => new TunnelData(),
        HolderType.ExtraHolder => new ExtraHolderData(),
        _ => new HolderData(),
    };
}

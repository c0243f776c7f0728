using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>Says how a pack is presented.</summary>
[JsonConverter(typeof(CollectionInfoConverter))]
public class CollectionInfo(CollectionSource source = CollectionSource.Unpacked)
{
    public CollectionSource source = source;
}

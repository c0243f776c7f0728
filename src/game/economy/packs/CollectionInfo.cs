namespace _GameCore.Modules.Economy;

/// <summary>Says how a pack is presented.</summary>
public class CollectionInfo(CollectionSource source = CollectionSource.Unpacked)
{
    public CollectionSource source = source;
}

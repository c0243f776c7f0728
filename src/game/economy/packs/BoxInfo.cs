namespace _GameCore.Modules.Economy;

/// <summary>Presents a pack in a gift box.</summary>
public sealed class BoxInfo() : CollectionInfo(CollectionSource.Box)
{
    public BoxType boxType;
}

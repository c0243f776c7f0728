namespace _GameCore.Modules.Economy;

/// <summary>Something that names one item.</summary>
public interface IItemIDHolder
{
    ItemID ID { get; }
}

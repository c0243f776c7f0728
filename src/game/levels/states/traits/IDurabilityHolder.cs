namespace _Project.Scripts;

/// <summary>Something with a count left before it opens.</summary>
public interface IDurabilityHolder
{
    int Durability { get; }
}

namespace Pebblemoor.Services;

/// <summary>What only some stores offer.</summary>
public interface IStoreExtensions
{
    IAppleExtensions? Apple { get; }
}

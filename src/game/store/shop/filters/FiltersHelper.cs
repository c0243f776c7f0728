/*
 * Maps each filter type to one shared filter and runs a visit's list of types against that map.
 * The static calls resolve the types through Instance, then test a product or trigger the hooks in
 * list order.
 */
using System.Diagnostics.CodeAnalysis;

namespace _GameCore.Modules.Purchase;

/// <summary>The registry of filters, and what a build does with a list of them. A type without a filter is ignored.</summary>
public sealed class FiltersHelper
{
    /// <summary>
    /// ToDictionary throws on a duplicate key, so two filters must not share a Type.
    /// </summary>
    private readonly Dictionary<FilterType, Filter> filters = new Filter[]
    {
        new InternalProductFilter(),
        new ExternalProductFilter(),
        new BundleProductFilter(),
        new HardCurrencyProductFilter(),
        new HardCurrencyHolderFilter(),
        new LifeHolderFilter(),
    }.ToDictionary(filter => filter.Type);

    public static FiltersHelper Instance { get; } = new();

    /// <summary>
    /// A product must pass all the resolved filters: BundleProduct with LifeHolder keeps only
    /// bundles with lives. A list that resolves to nothing, such as one with only None, keeps
    /// everything.
    /// </summary>
    public static bool Apply(FilterType[] filters, IProductHolder? data) => Resolve(filters).TrueForAll(filter => filter.Apply(data));

    public static void ModifyStoreProperties(FilterType[] filters) => Resolve(filters).ForEach(filter => filter.ModifyStoreProperties());

    public static void ModifyInitialFocusedProductIndex(FilterType[] filters) =>
        Resolve(filters).ForEach(filter => filter.ModifyInitialFocusedProductIndex());

    public bool TryGetFilter(FilterType type, [NotNullWhen(true)] out Filter? filter) => filters.TryGetValue(type, out filter);

    private static List<Filter> Resolve(FilterType[] types) =>
        [.. types.Select(type => Instance.TryGetFilter(type, out var filter) ? filter : null).OfType<Filter>()];
}

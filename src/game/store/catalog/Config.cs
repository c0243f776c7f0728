using Newtonsoft.Json;

namespace _GameCore.Modules.Purchase.Configuration;

/// <summary>The catalogue, in display order.</summary>
public sealed class Config
{
    public bool useSortingAlgorithmsForStore;
    public List<ProductInfo> products = [];

    [JsonIgnore]
    public bool ConfigUpdatedByRemoteDataController { get; set; }

    /// <summary>A copy that shares no product with this one.</summary>
    public Config Copy() => JsonConvert.DeserializeObject<Config>(JsonConvert.SerializeObject(this)) ?? new();

    /// <summary>Replaces or appends every remote product that this version supports. Nothing is removed.</summary>
    public void Modify(Config remoteConfig)
    {
        useSortingAlgorithmsForStore = remoteConfig.useSortingAlgorithmsForStore;
        foreach (var remote in remoteConfig.products.Where(product => product.IsSupported))
        {
            var index = products.FindIndex(product => product.UniversalID == remote.UniversalID);
            if (index < 0)
            {
                products.Add(remote);
            }
            else
            {
                products[index] = remote;
            }
        }
    }
}

using Newtonsoft.Json;

namespace Pebblemoor.Content;

/// <summary>The remote values that ship with the game. The player's remote-config.json overlays them key by key.</summary>
public static class GameRemoteValues
{
    public static IReadOnlyDictionary<string, string> Packed => new Dictionary<string, string>
    {
        ["RemoteLevelDetails"] = PackedLevels.RemoteDetails,
        [InventoryConfig.LIFE_SYSTEM_CONFIG_KEY] = JsonConvert.SerializeObject(EconomyNumbers.Lives),
    };
}

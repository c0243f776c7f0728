/*
 * Builds a JSON object of the player's current holdings, keyed by each item's tracking key; an
 * item without info or key is skipped.
 */
using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>Describes what the player owns right now.</summary>
public static class InventoryMetaDataWrapper
{
    public static JObject GetMetaData()
    {
        var snapshot = new JObject();
        foreach (var item in InventorySystem.InventoryData.itemsData)
        {
            var key = InventorySystem.GetInfo(item.ID)?.EventTrackingKey;
            if (key is not null && InventorySystem.GetInventoryItemAmount(item.ID) is > 0 and var count)
            {
                snapshot[key] = count;
            }

            // Checked apart from the amount, so one item can give two entries: 3 owned with 600
            // left on the timer gives key = 3 and Unlimited_key = 600.
            if (key is not null && InventorySystem.GetInventoryItemTimer(item.ID) is > 0 and var seconds)
            {
                snapshot[$"Unlimited_{key}"] = seconds;
            }
        }

        return snapshot;
    }
}

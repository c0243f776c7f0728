using Newtonsoft.Json;

namespace _GameCore.Modules.Purchase;

/// <summary>The latest granted transactions. They are saved with the grant, so one that is delivered again gives nothing.</summary>
internal static class GrantedTransactions
{
    private const string StorageKey = "GrantedTransactions";
    private const int Remembered = 50;

    /// <summary>False when the transaction was granted before.</summary>
    public static bool TryAdd(string transactionId)
    {
        var granted = StoredJson.Read<List<string>>(StorageKey) ?? [];
        if (granted.Contains(transactionId))
        {
            return false;
        }

        VNPlayerPrefs.SetString(StorageKey, JsonConvert.SerializeObject(granted.Append(transactionId).TakeLast(Remembered)));
        return true;
    }
}

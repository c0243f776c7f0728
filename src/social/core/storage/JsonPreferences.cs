namespace VelmoraSocial;

/// <summary>Records kept as JSON text in the player's preferences.</summary>
internal static class JsonPreferences
{
    public static void Write<T>(string key, T data) => Preferences.SetString(key, JsonConvert.SerializeObject(data));

    /// <summary>A text that can't be read is logged, left where it is, and counts as absent.</summary>
    public static T? Read<T>(string key)
    {
        try
        {
            return Preferences.GetString(key) is { Length: > 0 } text ? JsonConvert.DeserializeObject<T>(text) : default;
        }
        catch (Exception exception)
        {
            var tag = exception is JsonReaderException ? "TournamentDataStoreInternalJson" : "TournamentDataStoreInternal";
            VelmoraLog.LogError(tag, exception.Message);
            return default;
        }
    }
}

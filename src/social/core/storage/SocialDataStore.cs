namespace VelmoraSocial;

/// <summary>Keeps records in the player's preferences, under the library's own prefix.</summary>
public class SocialDataStore : GenericResponseOps
{
    private const string MainKey = "SocialDataStore";

    public static string GenerateKey(string val) => MainKey + val;

    public static void Save<T>(string key, T data) => JsonPreferences.Write(GenerateKey(key), data);

    public static T? Load<T>(string key) => JsonPreferences.Read<T>(GenerateKey(key));
}

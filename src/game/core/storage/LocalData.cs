using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Two facts about the player that analytics and support need: a stable id, and the country they play from.</summary>
public static class LocalData
{
    public const string UserIdKey = "UserID";
    private const string GeolocationKey = "Geolocation";

    public static string UserId
    {
        get
        {
            var id = VNPlayerPrefs.GetString(UserIdKey);
            if (!Extensions.IsUserIdentifierValid(id))
            {
                id = VNPlayerPrefs.HasKey(UserIdKey) ? Extensions.CreateUniqueID() : Extensions.GetUserIdentifier();
                VNPlayerPrefs.SetString(UserIdKey, id);
            }

            return id;
        }
    }

    /// <summary>Null until the lookup starts; empty while it runs, after it failed, and when no service is set.</summary>
    public static string? CountryCode { get; set; }

    /// <summary>Reads the country from an earlier reply, or else asks the service once.</summary>
    public static async Task SetCountryCode()
    {
        CountryCode = ReadCountryCode(VNPlayerPrefs.GetString(GeolocationKey)) ?? "";
        if (CountryCode.Length > 0)
        {
            return;
        }

        VNPlayerPrefs.DeleteKey(GeolocationKey);
        if (AppSettings.Text("geolocation.host") is { } host)
        {
            await AskService(host, AppSettings.Text("geolocation.key") ?? "");
        }
    }

    private static async Task AskService(string host, string key)
    {
        var origin = host.Contains("://", StringComparison.Ordinal) ? host.TrimEnd('/') : "https://" + host;
        var response = await Http.Send(new HttpRequest(HttpMethod.Get, $"{origin}/json?key={Uri.EscapeDataString(key)}"));
        if (!response.IsSuccess)
        {
            Log.Debug(response.Error);
        }
        else if (ReadCountryCode(response.Text) is not { } code)
        {
            Log.Error("Geolocation Parse Error...");
        }
        else if (code.Length > 0)
        {
            CountryCode = code;
            VNPlayerPrefs.SetString(GeolocationKey, response.Text);
        }
    }

    /// <summary>Null when the text is no reply of the service.</summary>
    private static string? ReadCountryCode(string reply)
    {
        try
        {
            return JsonConvert.DeserializeObject<GeolocationData>(reply) is { } data ? data.countryCode ?? "" : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

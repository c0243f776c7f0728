using Pebblemoor.Services;

namespace _GameCore.Scripts;

// The identifier by which the studio knows a player.
public static partial class Extensions
{
    private static readonly DateTime UniqueIdEpoch = DateTime.UnixEpoch.AddHours(8);

    /// <summary>The advertising id, else the device's id, else one made up.</summary>
    public static string GetUserIdentifier(bool createUniqueIDIfFails = true)
    {
        var id = GetAndroidAdvertiserId() is { Length: > 0 } advertisingId ? advertisingId : DeviceServices.Identity.UniqueId;
        return createUniqueIDIfFails && !IsUserIdentifierValid(id) ? CreateUniqueID() : id;
    }

    public static string GetAndroidAdvertiserId() => DeviceServices.Identity.AdvertisingId;

    /// <summary>False for the empty text and for the all-zero id of a player who has opted out.</summary>
    public static bool IsUserIdentifierValid(string userID) => userID.AsSpan().ContainsAnyExcept('-', '0');

    public static string CreateUniqueID()
    {
        var seconds = GetUniqueIDPart((Time.UtcNow - UniqueIdEpoch).TotalSeconds);
        var microseconds = GetUniqueIDPart(Time.RealtimeSinceStartup * 1_000_000.0);
        return $"Custom-{seconds:X}-{microseconds:X}-{Chance.Range(0, 1_000_000_000):X}";
    }

    /// <summary>The nearest whole number, or a random one when that needs more than 32 bits.</summary>
    public static int GetUniqueIDPart(double timestamp) =>
        Math.Round(timestamp) is >= int.MinValue and <= int.MaxValue and var rounded ? (int)rounded : Chance.Range(0, 1_000_000);
}

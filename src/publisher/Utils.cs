namespace VelmoraSDK;

/// <summary>The SDK's clock.</summary>
public static class Utils
{
    /// <summary>Milliseconds since 1970, UTC.</summary>
    public static long Timestamp() => (Time.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}

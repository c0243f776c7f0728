namespace VelmoraSocial;

/// <summary>The device's time in the backend's unit.</summary>
internal static class DeviceClock
{
    public static long UnixSeconds => Utils.Timestamp() / TimeSpan.MillisecondsPerSecond;
}

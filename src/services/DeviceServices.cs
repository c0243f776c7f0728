namespace Pebblemoor.Services;

/// <summary>What a phone would supply. Each service starts as its local form; a port to another platform replaces it.</summary>
public static class DeviceServices
{
    public static IAdService Ads { get; set; } = new LocalAdService();

    public static IAnalyticsService Analytics { get; set; } = new LocalAnalytics();

    public static ICrashReporter CrashReports { get; set; } = new LocalCrashReporter();

    public static IHapticsService Haptics { get; set; } = new LocalHaptics();

    public static IReviewService Review { get; set; } = new LocalReviewService();

    public static IPurchaseService Purchases { get; set; } = new LocalPurchaseService();

    public static IDeviceIdentity Identity { get; set; } = new LocalDeviceIdentity();

    /// <summary>A desktop counts as connected: only a request finds out otherwise.</summary>
    public static NetworkReachability Reachability { get; set; } = NetworkReachability.ViaLocalAreaNetwork;
}

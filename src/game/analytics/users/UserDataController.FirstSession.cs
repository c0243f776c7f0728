using Pebblemoor.Services;

namespace _GameCore.Scripts;

// The first session, and the properties by which the analytics service knows the player.
public sealed partial class UserDataController
{
    public const string FirstSessionTimeKey = "FirstSessionTime";

    private const string FirstSessionKey = "IsFirstSession";
    private const int TestRoutes = 100;
    private const float UserIdDelaySeconds = 0.25f;

    public bool isFirstSession { get; private set; }

    /// <summary>UTC; the smallest date when none is stored.</summary>
    public DateTime FirstSessionTime { get; private set; }

    public async Task LoadSessionScore()
    {
        // Settled before the wait, or every run would be the first for as long as the analytics service is not ready.
        isFirstSession = !Preferences.HasKey(FirstSessionKey);
        if (isFirstSession)
        {
            Preferences.SetInt(FirstSessionKey, 1);
            VNPlayerPrefs.SetDateTime(FirstSessionTimeKey, Time.UtcNow);
        }

        FirstSessionTime = VNPlayerPrefs.GetDateTime(FirstSessionTimeKey) ?? DateTime.MinValue;

        await Wait.Until(() => AnalyticsServiceController.IsReadyToUse, DestroyToken);
        if (isFirstSession)
        {
            SetFirstRunProperties();
            await Wait.Seconds(UserIdDelaySeconds, DestroyToken);
        }

        var userId = Extensions.GetUserIdentifier(createUniqueIDIfFails: false);
        DeviceServices.Analytics.SetUserProperty("user_id_ga", userId.Replace('-', '_'));
    }

    public void SetSplitTestName(string splitTestName) => DeviceServices.Analytics.SetUserProperty("split_test_name", splitTestName);

    private void SetFirstRunProperties()
    {
        var analytics = DeviceServices.Analytics;
        var openedAt = $"{Time.UtcNow.ToUnixTimeMilliseconds()}";
        var route = $"{Chance.Range(1, TestRoutes + 1)}";
        analytics.SetUserProperty("custom_first_open_a", openedAt);
        analytics.SetUserProperty("custom_first_open_b", openedAt);
        analytics.SetUserProperty("test_routing_value", route);
        analytics.SetUserProperty("test_routing_value_v2", route);
        SetSplitTestName("");
    }
}

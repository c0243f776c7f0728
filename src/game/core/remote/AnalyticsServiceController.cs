using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>Starts the remote-configuration reader once the publisher's SDK reports that its analytics are ready.</summary>
public sealed class AnalyticsServiceController : Singleton<AnalyticsServiceController>
{
    /// <summary>False also while this service does not exist yet.</summary>
    public static bool IsReadyToUse => instance is { IsAnalyticsServiceReadyToUse: true };

    public bool IsAnalyticsServiceReadyToUse => VelmoraCore.IsAnalyticsServiceReady;

    protected override void OnStart() => StartRemoteData().Forget();

    private async Task StartRemoteData()
    {
        await Wait.Until(() => IsAnalyticsServiceReadyToUse, DestroyToken);
        RemoteDataController.instance?.Initialize().Forget();
    }
}

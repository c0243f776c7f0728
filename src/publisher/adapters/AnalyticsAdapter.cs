namespace VelmoraSDK;

/// <summary>Reports when the analytics service may be called. The local service has nothing to wait for.</summary>
internal sealed class AnalyticsAdapter(Action onCompleted) : IVelmoraAdapter
{
    public void Initialize()
    {
        VelmoraLog.Log("ANALYTICS", "The analytics service is available");
        onCompleted();
    }
}

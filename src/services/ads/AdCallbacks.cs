namespace Pebblemoor.Services;

/// <summary>What the ad service reports about one format. Every report names its ad unit first.</summary>
public sealed class AdCallbacks
{
    public Action<string, AdInfo>? Loaded;
    public Action<string, string>? LoadFailed;
    public Action<string, AdInfo>? Displayed;
    public Action<string, string>? DisplayFailed;
    public Action<string, AdInfo>? RevenuePaid;
    public Action<string, AdInfo>? ReceivedReward;
    public Action<string, AdInfo>? Hidden;
}

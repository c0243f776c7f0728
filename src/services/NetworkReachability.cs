namespace Pebblemoor.Services;

/// <summary>How the device is connected. It promises no answer from anybody.</summary>
public enum NetworkReachability
{
    NotReachable,
    ViaCarrierDataNetwork,
    ViaLocalAreaNetwork,
}

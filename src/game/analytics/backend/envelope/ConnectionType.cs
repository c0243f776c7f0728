namespace _GameCore.Scripts;

/// <summary>How the device reached the network when an event happened.</summary>
public enum ConnectionType
{
    Wwan = 0,
    Wifi = 1,
    Offline = 2,
}

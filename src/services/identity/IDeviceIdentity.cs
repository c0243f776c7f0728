namespace Pebblemoor.Services;

/// <summary>What the device says about itself.</summary>
public interface IDeviceIdentity
{
    /// <summary>Empty when the device has none; all zeros when the player has opted out.</summary>
    string AdvertisingId { get; }

    string UniqueId { get; }

    string Platform { get; }

    string Manufacturer { get; }

    string Model { get; }

    string OperatingSystem { get; }

    string Processor { get; }

    /// <summary>The Android API level whose features the device matches.</summary>
    int ApiLevel { get; }

    /// <summary>Language and region, such as "en_GB".</summary>
    string Locale { get; }
}

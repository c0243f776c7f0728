using System.Runtime.InteropServices;

namespace Pebblemoor.Services;

/// <summary>A desktop computer. Its id is made up and kept with the preferences, so it tells nothing about the machine.</summary>
public sealed class LocalDeviceIdentity : IDeviceIdentity
{
    private const string UniqueIdKey = "DeviceUniqueId";

    public string AdvertisingId => "";

    public string UniqueId
    {
        get
        {
            if (!Preferences.HasKey(UniqueIdKey))
            {
                Preferences.SetString(UniqueIdKey, Guid.NewGuid().ToString("N"));
            }

            return Preferences.GetString(UniqueIdKey, "");
        }
    }

    public string Platform => Device.Platform;

    public string Manufacturer => "unknown";

    public string Model => Device.Model;

    public string OperatingSystem => Device.OperatingSystemName;

    public string Processor => RuntimeInformation.ProcessArchitecture.ToString();

    public int ApiLevel => 34;

    // The game runs with invariant globalisation, so the environment is all there is to ask. Its form is "en_GB.UTF-8".
    public string Locale => Environment.GetEnvironmentVariable("LANG") is [_, _, '_', _, _, ..] language ? language[..5] : "en_US";
}

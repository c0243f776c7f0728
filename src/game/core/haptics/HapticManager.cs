/*
 * Maps each haptic type to a replaceable profile and plays that profile's preset through the
 * device services. A request by type passes the player's setting, then the profile lookup, then
 * the device check. The device check is cached in IsHapticSupported, and is run at start and again
 * whenever RemoteParameters is set.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>Plays short vibrations, on devices that do them well and for players who want them.</summary>
public sealed class HapticManager : Singleton<HapticManager>
{
    public HapticProfile lightHaptic { get; set; } = new();

    public HapticProfile gentleHaptic { get; set; } = new();

    public HapticProfile mediumHaptic { get; set; } = new();

    public HapticProfile heavyHaptic { get; set; } = new();

    public HapticProfile customButtonClickHaptic { get; set; } = new();

    public bool IsHapticSupported { get; private set; }

    /// <summary>
    /// Assigning new parameters repeats the device check, since the minimum API level may have
    /// changed. The initial value goes straight to the backing field and skips the check, which
    /// OnStart then makes.
    /// </summary>
    public HapticParameters RemoteParameters
    {
        get;
        set
        {
            field = value;
            CheckDeviceSupport();
        }
    } = new();

    public void PlayHaptic(HapticType type)
    {
        // HapticType.None has no profile, so it plays nothing.
        if (GameSettings.HapticEnabled && ProfileOf(type) is { } profile)
        {
            PlayHaptic(profile);
        }
    }

    /// <summary>
    /// Checks only the device; the player's setting is read in the overload that takes a type.
    /// </summary>
    public void PlayHaptic(HapticProfile profile)
    {
        if (IsHapticSupported)
        {
            DeviceServices.Haptics.Play(profile.AndroidPreset);
        }
    }

    /// <summary>
    /// The switch is used for its assignments and its result is discarded. A type without a profile
    /// changes nothing.
    /// </summary>
    public void UpdateHapticProfile(HapticType type, HapticProfile profile) => _ = type switch
    {
        HapticType.Light => lightHaptic = profile,
        HapticType.Gentle => gentleHaptic = profile,
        HapticType.Medium => mediumHaptic = profile,
        HapticType.Heavy => heavyHaptic = profile,
        HapticType.CustomButtonClick => customButtonClickHaptic = profile,
        _ => null,
    };

    public void CheckDeviceSupport()
    {
        try
        {
            // With the default minimum of 33, a phone at level 33 passes and one at 32 does not; a
            // tablet fails at any level.
            IsHapticSupported = !Extensions.IsTablet() && Extensions.GetAndroidApiLevel() >= RemoteParameters.minSdkVersion;
        }
        catch (Exception exception)
        {
            // A failed check counts as no support, so the game carries on without vibration.
            EngineLog.Error("Haptic check failed: " + exception.Message);
            IsHapticSupported = false;
        }
    }

    protected override void OnStart() => CheckDeviceSupport();

    private HapticProfile? ProfileOf(HapticType type) => type switch
    {
        HapticType.Light => lightHaptic,
        HapticType.Gentle => gentleHaptic,
        HapticType.Medium => mediumHaptic,
        HapticType.Heavy => heavyHaptic,
        HapticType.CustomButtonClick => customButtonClickHaptic,
        _ => null,
    };
}

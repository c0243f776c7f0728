/*
 * Keeps three on/off settings in memory, backed by stored preferences. The first read or write of
 * one loads all three, and a flag stops the load from running again until Reload clears it. Each
 * setter caches the value, saves it if asked, then has the audio system or the haptics service
 * apply it.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>The player's three switches. A change takes effect at once.</summary>
public static class GameSettings
{
    private const string MusicsKey = "MusicsEnabled";
    private const string SoundsKey = "SoundsEnabled";
    private const string HapticKey = "HapticEnabled";

    private static bool? musicsEnabled;
    private static bool? soundsEnabled;
    private static bool? hapticEnabled;
    private static bool settingsLoaded;

    public static bool MusicsEnabled => Read(in musicsEnabled);

    public static bool SoundsEnabled => Read(in soundsEnabled);

    public static bool HapticEnabled => Read(in hapticEnabled);

    public static void TryToLoadSettings()
    {
        if (settingsLoaded)
        {
            return;
        }

        // Set first: applying a switch reads it back.
        settingsLoaded = true;
        // A missing key counts as on and is written back; a stored value is applied without being
        // saved again.
        SetMusicsEnabled(VNPlayerPrefs.GetBool(MusicsKey, true), saveData: !VNPlayerPrefs.HasKey(MusicsKey));
        SetSoundsEnabled(VNPlayerPrefs.GetBool(SoundsKey, true), saveData: !VNPlayerPrefs.HasKey(SoundsKey));
        SetHapticEnabled(VNPlayerPrefs.GetBool(HapticKey, true), saveData: !VNPlayerPrefs.HasKey(HapticKey));
    }

    /// <summary>
    /// Needed after the preferences change underneath, because the cached values would otherwise
    /// keep being served.
    /// </summary>
    public static void Reload()
    {
        settingsLoaded = false;
        TryToLoadSettings();
    }

    public static void SetMusicsEnabled(bool enable, bool saveData = true)
    {
        Write(out musicsEnabled, enable, MusicsKey, saveData);
        AudioSystem.instance?.CheckMusicSettings();
    }

    public static void SetSoundsEnabled(bool enable, bool saveData = true)
    {
        Write(out soundsEnabled, enable, SoundsKey, saveData);
        AudioSystem.instance?.CheckSoundSettings();
    }

    public static void SetHapticEnabled(bool enable, bool saveData = true)
    {
        Write(out hapticEnabled, enable, HapticKey, saveData);
        DeviceServices.Haptics.Enabled = enable;
    }

    /// <summary>
    /// The parameter is a reference to the static field, so the load on the next line fills it
    /// before it is read. Passed by value, a first read would still hold null and return true.
    /// </summary>
    private static bool Read(in bool? setting)
    {
        TryToLoadSettings();
        return setting ?? true;
    }

    private static void Write(out bool? setting, bool value, string key, bool saveData)
    {
        // Loads before assigning: if a setter is the first call, a later load would overwrite the
        // new value with the stored one.
        TryToLoadSettings();
        setting = value;
        if (saveData)
        {
            VNPlayerPrefs.SetBool(key, value);
        }
    }
}

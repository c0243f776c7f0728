/*
 * Resolves a remote key to a typed value from three sources in order: the tester's override on
 * this device, the Velmora configuration, then the caller's fallback. GetValue asks TryGetOverride
 * first and goes on when that finds nothing usable. The overrides are loaded on first use and kept
 * until UnloadLocalConfigs drops them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VelmoraSDK;

namespace _GameCore.Scripts;

public sealed partial class RemoteDataController
{
    public const string DebuggerActivatedKey = "DebuggerActivated";

    /// <summary>A tester's overrides, if this device has any.</summary>
    public LocalConfigs? LocalConfigs { get => field ??= LocalConfigs.Load(); private set; }

    /// <summary>
    /// Clears only the copy in memory; the next read loads the stored overrides again.
    /// </summary>
    public void UnloadLocalConfigs() => LocalConfigs = null;

    public T GetValue<T>(string remoteKey, T fallbackValue = default!)
    {
        if (TryGetOverride(remoteKey, out T? local) && local is not null)
        {
            return local;
        }

        return remoteConfigProvider == RemoteConfigProvider.Velmora ? GetValueFromVelmora(remoteKey, fallbackValue) : fallbackValue;
    }

    public T GetValueFromVelmora<T>(string remoteKey, T fallbackValue)
    {
        var config = RemoteConfig.GetInstance();
        // The fallback's runtime type picks the getter: a fallback of 5 calls GetInt, while a null
        // or a string takes the text branch.
        object? value = fallbackValue switch
        {
            bool fallback => config.GetBool(remoteKey, fallback),
            int fallback => config.GetInt(remoteKey, fallback),
            long fallback => config.GetLong(remoteKey, fallback),
            float fallback => config.GetFloat(remoteKey, fallback),
            double fallback => config.GetDouble(remoteKey, fallback),
            _ => config.Get(remoteKey, fallbackValue?.ToString()),
        };
        return value is T typed ? typed : fallbackValue;
    }

    private bool TryGetOverride<T>(string remoteKey, out T? value)
    {
        value = default;
        // The presence of the debugger key is enough; its value is not read here.
        if (!VNPlayerPrefs.HasKey(DebuggerActivatedKey) || LocalConfigs?.configs.GetValueOrDefault(remoteKey) is not { } stored)
        {
            return false;
        }

        try
        {
            // Features read structured values as JSON text, however the tester wrote them.
            value = JToken.FromObject(stored is JContainer json ? json.ToString(Formatting.None) : stored).ToObject<T>();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException or OverflowException)
        {
            // Returning false after the alert lets GetValue go on to the remote value.
            EngineLog.Alert($"Local override \"{remoteKey}\" is no {typeof(T).Name} and is ignored.");
            return false;
        }
    }
}

/*
 * Decides once, at start, whether the debug console can be used on this device. Run waits for the
 * remote data, checks the switch and then the entry code, and either disables the console along
 * with this node or enables it with the code. Once the panel has been shown, the device is marked
 * and later starts skip the prompt.
 */
using Newtonsoft.Json;

namespace _GameCore.Scripts.DebugOptions;

/// <summary>The gate of the debug console: it takes both the remote switch and an entry code in the settings to open it.</summary>
public sealed class DebugInputHandler : Component
{
    private const string RemoteKey = "DebugOptions";
    private const string EntryCodeSetting = "debugEntryCode";
    private const float RemoteTimeoutSeconds = 10;
    private const float TriggerShownSeconds = 0.5f;

    public required DebugConsole console;

    private static RemoteDataController? Remote => RemoteDataController.instance;

    protected override void OnStart() => Run().Forget();

    private static void Note(string message) => EngineLog.Info($"[DebugOptions] {message}");

    /// <summary>
    /// Fails closed: a missing controller, empty text, malformed JSON or an absent isActive all
    /// count as off.
    /// </summary>
    private static bool IsSwitchedOn()
    {
        if (Remote is not { } remote)
        {
            Note("Remote Config Value: RemoteDataController.instance == null");
            return false;
        }

        var text = remote.GetValue(RemoteKey, "");
        Note($"Remote Config Value: {text}");
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            var isActive = JsonConvert.DeserializeObject<Utilities.DebugOptions>(text)?.isActive;
            Note($"isActive: {isActive}");
            return isActive is true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string? ReadEntryCode()
    {
        // The pattern also rejects a missing setting, and only the digits 0 to 9 pass, since those
        // are all the keypad can type.
        if (AppSettings.Text(EntryCodeSetting) is { Length: DebugConsole.EntryCodeLength } code && code.All(char.IsAsciiDigit))
        {
            return code;
        }

        EngineLog.Warning($"[DebugOptions] The console stays shut: the setting \"{EntryCodeSetting}\" holds no four-digit code.");
        return null;
    }

    private async Task Run()
    {
        Note("Start called");
        await WaitForRemoteConfigs();
        Note("WaitForRemoteConfigs completed");
        // The code is read only when the switch is on, so a device that is switched off logs no
        // warning about the setting.
        if (!IsSwitchedOn() || ReadEntryCode() is not { } code)
        {
            Node.SetActive(false);
            console.Disable();
            return;
        }

        // Only the key's presence counts, not its stored value. This and the subscription come
        // before Enable, so the console is fully set up once it can be opened.
        console.RequiresEntryCode = !VNPlayerPrefs.HasKey(RemoteDataController.DebuggerActivatedKey);
        console.PanelShown += MarkDevice;
        console.Enable(code);
        await Wait.Seconds(TriggerShownSeconds, DestroyToken);
        console.trigger.MakeInvisible();
    }

    private async Task WaitForRemoteConfigs()
    {
        Note($"WaitForRemoteConfigs - instance: {Remote is not null}, completed: {Remote?.IsFetchingOperationCompleted}, "
            + $"state: {Remote?.remoteDataState}");
        // Remote is read afresh at each step because the controller may appear during the wait;
        // until then null fails the pattern and the loop goes on.
        for (var waited = 0f; Remote is not { IsFetchingOperationCompleted: true }; waited += Time.DeltaTime)
        {
            // Giving up is no error: Run continues, and IsSwitchedOn judges whatever value is
            // there by then.
            if (waited > RemoteTimeoutSeconds)
            {
                EngineLog.Warning($"[DebugOptions] Timeout! state: {Remote?.remoteDataState}");
                return;
            }

            await Wait.NextStep(DestroyToken);
        }
    }

    /// <summary>
    /// The stored key spares the prompt at later starts, the property for the rest of this run.
    /// </summary>
    private void MarkDevice()
    {
        VNPlayerPrefs.SetBool(RemoteDataController.DebuggerActivatedKey, true);
        console.RequiresEntryCode = false;
    }
}

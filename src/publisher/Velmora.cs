/*
 * Turns the game's calls into records and passes them to the VelmoraCore instance, which fills in
 * the common fields and queues them. Events, the level reports included, go through CustomEvent,
 * and transactions are also given to the economy adapter if one is registered. Each path gets the
 * core from FindCore and drops the report when there is none.
 */
namespace VelmoraSDK;

/// <summary>The game's way into the publisher's SDK. A report is queued for the backend and never fails towards its caller.</summary>
public static partial class Velmora
{
    public static void Event(string type, int level, Params? parameters = null, string? originalLevelId = null) =>
        CustomEvent(type, level, originalLevelId, levelTime: 0, parameters);

    public static void Transaction(string type, int level, long amount, long finalAmount, string source)
    {
        if (FindCore() is not { } core)
        {
            return;
        }

        var record = new TransactionData { type = type, amount = amount, final_amount = finalAmount, source = source, level = level };
        core.Report("/v3/transaction", record);
        // The fourth argument is the balance before the change: an amount of 50 with a final
        // amount of 150 gives 100.
        core.GetAdapter<IGameEconomyAdapter>()?.ReportEconomyEvent(source, type, amount, finalAmount - amount, finalAmount);
    }

    /// <summary>Hands the SDK the model of which it keeps a copy.</summary>
    public static void LoadStorage(IVelmoraStorage model)
    {
        VelmoraLog.Log("STORAGE", "Loading storage data");
        StorageManager.Load(model);
    }

    /// <summary>Opens the privacy popup.</summary>
    public static void ShowSettingsView() => FindCore()?.showSettingsPopup?.Invoke();

    /// <summary>
    /// An empty level id falls back to the level of the last start, so callers of Event may leave
    /// it out. Null parameters become an empty set.
    /// </summary>
    private static void CustomEvent(string type, int level, string? originalLevelId, long levelTime, Params? parameters)
    {
        VelmoraLog.Log("EVENT", $"Event: {type}, Level: {level}, Parameters: {parameters}");
        if (FindCore() is not { } core)
        {
            return;
        }

        core.Report("/v3/event", new EventData(parameters ?? Params.New())
        {
            type = type,
            level = level,
            level_id = string.IsNullOrEmpty(originalLevelId) ? VelmoraLevel.Current.original_level : originalLevelId,
            level_time = levelTime,
            ltv = LtvManager.GetInstance().LifeTimeRevenue,
        });
    }

    /// <summary>
    /// Logs a warning and returns null rather than throwing, unlike VelmoraCore.Required, so
    /// callers must check the result.
    /// </summary>
    private static VelmoraCore? FindCore()
    {
        if (VelmoraCore.Instance is null)
        {
            EngineLog.Warning("The Velmora SDK core is missing from the first scene.");
        }

        return VelmoraCore.Instance;
    }
}

/*
 * Sends attribution tokens to the adapter for two reasons: a single revenue amount that reaches a
 * step, and remotely configured events whose conditions hold. LtvManager starts both after it has
 * stored new revenue. CheckDynamicEvents reads the events, builds one set of variables from the
 * counters, and passes the due events to Send, which keeps unique ones from repeating. Both ways
 * end in SendToken, which filters out unusable tokens.
 */
using Newtonsoft.Json;
using Pebblemoor.Services;

namespace VelmoraSDK;

/// <summary>Sends the attribution events that ad revenue sets off.</summary>
internal static class BriskoEventUtils
{
    private const string Filter = "[BriskoEventUtils]";
    private const string SentTokensKey = "BK_Sent_Tokens";
    private const string TokenPlaceholder = "TEMP_QUILLON";

    /// <summary>
    /// Must stay in descending order, because the search takes the first step that fits: 7 reaches
    /// 5, not 2 or 1.
    /// </summary>
    private static readonly int[] RevenueSteps = [10, 5, 2, 1];

    private static bool _isDisabledLogged;
    private static bool _isNewSession = true;

    public static void SendRevenueEvent(float revenue)
    {
        // Find gives 0 when no step fits, as for 0.4, and the pattern then rejects it.
        if (Array.Find(RevenueSteps, step => revenue >= step) is > 0 and var reached)
        {
            SendToken(AppSettings.Text($"attribution.revenue{reached}"));
            CheckDynamicEvents();
        }
    }

    public static void CheckDynamicEvents()
    {
        if (VelmoraCore.Instance is null)
        {
            return;
        }

        if (!RemoteConfig.GetInstance().GetBool("dynamic_events_enabled", true))
        {
            // The check can run on every revenue update, so the notice is logged once per run.
            if (!_isDisabledLogged)
            {
                _isDisabledLogged = true;
                VelmoraLog.Log("<ATTRIBUTIONEVENTS>", "Dynamic Events Disabled");
            }

            return;
        }

        var events = ReadDynamicEvents();
        if (events.Count == 0)
        {
            VelmoraLog.Log(Filter, "No dynamic events to check");
        }

        var variables = Variables();
        // Cleared only after the variables are built, so newSession is 1 for the first check that
        // gets this far and 0 afterwards. A check that returned early doesn't use it up.
        _isNewSession = false;
        foreach (var due in events.Where(candidate => candidate.Holds(variables)))
        {
            Send(due);
        }
    }

    private static Dictionary<string, double> Variables() => new()
    {
        ["level"] = MetaDataUtils.GetInstance().GetCurrentLevel(),
        ["totalInterstitialCount"] = AdCounters.Impressions(AdFormat.Interstitial),
        ["totalRewardedCount"] = AdCounters.Impressions(AdFormat.Rewarded),
        ["timespend"] = AdCounters.MinutesSpent,
        ["ltv"] = LtvManager.GetInstance().LifeTimeRevenue,
        ["newSession"] = _isNewSession ? 1 : 0,
    };

    /// <summary>
    /// Null entries are dropped, and malformed JSON is logged and gives an empty list, so a bad
    /// configuration doesn't stop the revenue update that led here.
    /// </summary>
    private static List<DynamicEvent> ReadDynamicEvents()
    {
        try
        {
            var text = RemoteConfig.GetInstance().Get("dynamic_events", "");
            return [.. JsonConvert.DeserializeObject<DynamicEvent?[]>(text)?.OfType<DynamicEvent>() ?? []];
        }
        catch (JsonException exception)
        {
            VelmoraLog.LogError(Filter, $"The dynamic events are unreadable: {exception.Message}");
            return [];
        }
    }

    private static void Send(DynamicEvent due)
    {
        // Sent tokens are stored as one comma-separated text, so a token must not contain a comma.
        // The list is kept across runs, which makes a unique event unique for the installation;
        // other events go out at each check where their condition holds.
        var sent = Preferences.GetString(SentTokensKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (due.unique && sent.Contains(due.token))
        {
            return;
        }

        SendToken(due.token);
        if (due.unique)
        {
            Preferences.SetString(SentTokensKey, string.Join(',', [.. sent, due.token]));
        }
    }

    /// <summary>
    /// An empty token or one that still holds the placeholder is only logged. Without a core or an
    /// attribution adapter, nothing is sent.
    /// </summary>
    private static void SendToken(string? token)
    {
        if (string.IsNullOrEmpty(token))
        {
            VelmoraLog.Log(Filter, "Token is not filled, no condition is matched");
        }
        else if (token.Contains(TokenPlaceholder, StringComparison.Ordinal))
        {
            VelmoraLog.Log(Filter, "Token is not injected. Make sure you imported the quillon correctly.");
        }
        else
        {
            VelmoraCore.Instance?.GetAdapter<IAttributionAdapter>()?.TrackEvent(token);
        }
    }
}

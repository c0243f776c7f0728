/*
 * Keeps running revenue totals in the preferences and saves after each change. UpdateRevenue also
 * sets off the attribution events, while purchases go to a total of their own.
 */
namespace VelmoraSDK;

/// <summary>What this player has earned the game so far, in US dollars.</summary>
public sealed class LtvManager
{
    private const string RevenueKey = "LtvManagerltv_storage_key";
    private const string ConversionValueKey = "LtvManagercv_history";
    private const string IapRevenueKey = "LtvManageriap_ltv_storage_key";

    private static LtvManager? _instance;

    /// <summary>
    /// The flag itself isn't stored; it is derived from the purchase total at the first GetInstance
    /// call.
    /// </summary>
    private LtvManager() => IsBuyer = IapLifetimeRevenue > 0;

    public float LifeTimeRevenue => Preferences.GetFloat(RevenueKey);

    /// <summary>
    /// Gives -1 until a value has been stored, which keeps "never set" apart from 0.
    /// </summary>
    public int ConversionValue => Preferences.GetInt(ConversionValueKey, -1);

    public float IapLifetimeRevenue => Preferences.GetFloat(IapRevenueKey);

    public bool IsBuyer { get; private set; }

    public static LtvManager GetInstance() => _instance ??= new LtvManager();

    public void UpdateRevenue(float rev)
    {
        // Stored before the events are checked, so that their "ltv" variable includes this amount.
        // The revenue steps look at rev alone, not at the total.
        Preferences.SetFloat(RevenueKey, LifeTimeRevenue + rev);
        Preferences.Save();
        BriskoEventUtils.SendRevenueEvent(rev);
        BriskoEventUtils.CheckDynamicEvents();
    }

    public void UpdateIAPRevenue(float rev)
    {
        IsBuyer = true;
        Preferences.SetFloat(IapRevenueKey, IapLifetimeRevenue + rev);
        Preferences.Save();
    }

    public void UpdateConversionValue(int conversionValue)
    {
        Preferences.SetInt(ConversionValueKey, conversionValue);
        Preferences.Save();
    }
}

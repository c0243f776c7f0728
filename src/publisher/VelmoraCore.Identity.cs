/*
 * Holds the player, install and session values of the core and loads the lasting ones from
 * preferences and the device. OnCreate calls LoadIdentity before it creates the first session, and
 * OnStart later passes _isFirstOpen to the remote config.
 */
using System.Globalization;
using Pebblemoor.Services;

namespace VelmoraSDK;

// Who is playing, and in which session: the values that every record carries.
public sealed partial class VelmoraCore
{
    private const string UserIdKey = "VelmoraSDK_UserId";
    private const string InstallTimeKey = "VelmoraSDK_InstallTime";

    public SessionData? currentSession;
    public long realSessionId;
    public long firstInstallTime;
    public long installTime;
    public string idfa = "";
    public string idfv = "";
    public string attributionId = "";
    public string buildNumber = "";
    public string consentStatus = "";
    public string userId = "";
    public List<MirrorData> mirrorData = [];
    public int eventOrder;
    public string networkName = "";
    public string campaignName = "";
    public string adGroupName = "";
    public string creativeName = "";
    public double uaCost;

    private bool _isFirstOpen;

    public SessionData GetCurrentSession()
    {
        // Logs an error and starts a new session instead of failing, so that a report always has a
        // start time. OnCreate normally sets the session beforehand.
        if (currentSession is null)
        {
            VelmoraLog.LogError("SESSION", "Current session was null when accessed");
            currentSession = SessionData.CreateSessionData();
        }

        return currentSession;
    }

    private void LoadIdentity()
    {
        // Must be read before the id is written below, since a stored id is what marks a later
        // run. The id and install time are written once, together, and read back on each run.
        _isFirstOpen = !Preferences.HasKey(UserIdKey);
        if (_isFirstOpen)
        {
            Preferences.SetString(UserIdKey, Guid.NewGuid().ToString());
            Preferences.SetString(InstallTimeKey, $"{Utils.Timestamp()}");
        }

        userId = Preferences.GetString(UserIdKey, "");
        // A missing or unreadable install time becomes 0 instead of throwing.
        installTime = long.TryParse(Preferences.GetString(InstallTimeKey, ""), CultureInfo.InvariantCulture, out var stored) ? stored : 0;
        firstInstallTime = installTime;
        idfa = DeviceServices.Identity.AdvertisingId;
        idfv = DeviceServices.Identity.UniqueId;
        buildNumber = $"{BuildInfo.number}";
    }
}

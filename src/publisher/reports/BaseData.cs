/*
 * Supplies the fields that the event, transaction and session records share, and fills them from
 * the running SDK. FillBaseData is the one entry: it takes the caller's session id, copies device
 * facts through FillDevice and player and attribution facts through FillUser, then stamps
 * versions, times and a running number. Creating a record fills none of this, so the call has to
 * come before the record is sent; SessionData makes it in its own factory. The field names are the
 * JSON names, so renaming a field changes what goes out.
 */
using Pebblemoor.Services;

namespace VelmoraSDK;

/// <summary>What every record for the publisher's backends carries. The member names are the wire's.</summary>
public class BaseData
{
    /// <summary>The JSON order that puts a record's own members behind these.</summary>
    protected const int AfterBaseData = 1;

    private const string SdkVersion = "1.0.0";
    private const string Bundle = "com.pebblemoor.game";

    // The backend knows the game under this platform only.
    public string platform = "android";
    public string? idfa;
    public string? idfv;
    public string? bundle;
    public string? lang;
    public string? app_version;
    public string? build_number;
    public string? device_cpu_arch;
    public string? os_version;
    public string? sdk_version;
    public string? quillon_version;
    public string? device_model;
    public string? user_tag;
    public long create_date;
    public long session_id;
    public long real_session_id;
    public float real_time_since_start_up;
    public long first_install_time;
    public long install_time;
    public string timezone_offset = "";
    public string? user_id;
    public string? velmora_id;
    public string consent_status = "";
    public int order;
    public List<MirrorData>? mirror_data;
    public string adid = "";
    public string network_name = "";
    public string campaign_name = "";
    public string adgroup_name = "";
    public string creative_name = "";
    public double ua_cost;
    public string? locale;

    /// <summary>
    /// Takes a snapshot: later changes in the core don't reach the record's times and ids. The
    /// given id goes to session_id, while real_session_id comes from the core, so the two can
    /// differ.
    /// </summary>
    public void FillBaseData(long sessionID)
    {
        var core = VelmoraCore.Required;
        FillDevice(DeviceServices.Identity);
        FillUser(core);
        bundle = Bundle;
        app_version = App.Version;
        build_number = core.buildNumber;
        sdk_version = SdkVersion;
        quillon_version = VersionQuillon.QUILLON_VERSION;
        create_date = Utils.Timestamp();
        session_id = sessionID;
        real_session_id = core.realSessionId;
        real_time_since_start_up = (float)Time.RealtimeSinceStartup;
        // The two clocks are read one after the other, so their difference is slightly off;
        // rounding to whole minutes removes that. Two hours ahead of UTC gives "02:00:00", five
        // behind gives "-05:00:00".
        timezone_offset = TimeSpan.FromMinutes(Math.Round((Time.LocalNow - Time.UtcNow).TotalMinutes)).ToString();
        // The record takes the number before the increment, so filling a record twice uses up two
        // numbers.
        order = core.eventOrder++;
    }

    private static string DescribeArchitecture(string processor)
    {
        if (processor == "n/a")
        {
            return "unsupported_identifier";
        }

        // A processor name without "ARM" in any casing counts as x86. The width is that of the
        // process, not of the machine: a 32-bit process on a 64-bit x86 machine reports "x86".
        var (wide, narrow) = processor.Contains("ARM", StringComparison.OrdinalIgnoreCase) ? ("ARM64", "ARM") : ("x86_64", "x86");
        return Environment.Is64BitProcess ? wide : narrow;
    }

    private void FillDevice(IDeviceIdentity device)
    {
        device_cpu_arch = DescribeArchitecture(device.Processor);
        os_version = device.OperatingSystem;
        device_model = device.Model;
        locale = device.Locale;
        // Needs a locale of at least two characters, or the range throws; "en-US" gives "EN".
        lang = device.Locale[..2].ToUpperInvariant();
    }

    private void FillUser(VelmoraCore core)
    {
        idfa = core.idfa;
        idfv = core.idfv;
        user_id = velmora_id = core.userId;
        user_tag = RemoteConfig.GetInstance().userTag;
        first_install_time = core.firstInstallTime;
        install_time = core.installTime;
        consent_status = core.consentStatus;
        mirror_data = core.mirrorData;
        adid = core.attributionId;
        network_name = core.networkName;
        campaign_name = core.campaignName;
        adgroup_name = core.adGroupName;
        creative_name = core.creativeName;
        ua_cost = core.uaCost;
    }
}

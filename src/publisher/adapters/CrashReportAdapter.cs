using Pebblemoor.Services;

namespace VelmoraSDK;

/// <summary>Attaches the device's crash reporter to the SDK's log.</summary>
internal sealed class CrashReportAdapter : IVelmoraAdapter
{
    public void Initialize() => VelmoraLog.CrashReporter = DeviceServices.CrashReports;
}

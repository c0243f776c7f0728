/*
 * Reads a packed JSON resource of network versions and sets one crash reporter key per network.
 * StartMediation calls it before initializing mediation, so failures are logged here rather than
 * thrown.
 */
using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>Tells the crash reporter which ad networks' adapters this build holds.</summary>
public static class MediationVersionReporter
{
    private const string Filter = nameof(MediationVersionReporter);

    public static void ReportVersionsToCrashReporter()
    {
        try
        {
            if (Resources.Load<string>("MediationNetworkVersions") is not { } text)
            {
                VelmoraLog.Log(Filter, "Mediation network versions file not found");
                return;
            }

            // Catches a JSON null or a missing Networks object; malformed JSON throws and lands in
            // the catch below.
            if (JsonConvert.DeserializeObject<VersionsFile>(text)?.Networks is not { } networks)
            {
                VelmoraLog.Log(Filter, "Failed to parse mediation network versions data");
                return;
            }

            foreach (var (name, versions) in networks)
            {
                // A network "Foo" with Android "1.2" sets mediation_network_foo_android_adapter to
                // "1.2". A null entry still sets the key, with a null value.
                VelmoraLog.LogCustomKey($"mediation_network_{name.ToLowerInvariant()}_android_adapter", versions?.Android);
            }
        }
        catch (Exception exception)
        {
            VelmoraLog.LogError(Filter, $"Failed to report mediation versions to the crash reporter: {exception.Message}");
        }
    }

    private sealed record VersionsFile(Dictionary<string, AdapterVersions?>? Networks);

    private sealed record AdapterVersions(string? Android);
}

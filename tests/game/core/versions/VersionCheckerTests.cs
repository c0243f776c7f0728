/*
 * Checks how a stored version is judged at start: a different one is an update, a missing one a
 * first installation.
 */
namespace Pebblemoor.Tests;

public sealed class VersionCheckerTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("0.9.0", true)]
    public void AChangedVersionIsAnUpdateAndAnInstallationIsNot(string? lastVersion, bool isUpdate)
    {
        using var app = TestApp.Start(TempFolder.Create(lastVersion is null ? null : new { LastReceivedAppVersion = lastVersion }));

        VersionChecker.CheckAppVersion();
        app.Wait(5);
        // Checking again five seconds later must change neither the flag nor the date.
        VersionChecker.CheckAppVersion();

        Assert.Equal(isUpdate, VersionChecker.newlyUpdated);
        Assert.Equal(TestApp.DefaultUtc, VersionChecker.LastUpdateDate);
    }
}

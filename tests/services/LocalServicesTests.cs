using Pebblemoor.Services;
using VelmoraSDK;

namespace Pebblemoor.Tests;

public sealed class LocalServicesTests
{
    [Fact]
    public void ACriticalErrorIsReportedWithTheKeysAndBreadcrumbsBeforeIt()
    {
        using var app = Sdk.Start();
        Velmora.LevelStarted(4, "Level-4");

        VelmoraLog.LogError("SHOP", "no price", isCritical: true);

        // A report is one line of the file, so Single also proves that the error was reported
        // once.
        var report = Assert.Single(File.ReadAllLines(Path.Combine(App.DataPath, "crash-reports.jsonl")));
        string[] parts = ["[SHOP] no price", "\"last_completed_level\":\"4\"", "INFO|EVENT|Event: level_started"];
        Assert.All(parts, part => Assert.Contains(part, report));
    }

    [Fact]
    public void AGrantedReviewLaunchesOnce()
    {
        using var app = TestApp.Start();
        var review = DeviceServices.Review;

        var info = Assert.IsType<ReviewInfo>(app.Await(review.RequestReviewFlow()).Info);

        Assert.Equal(ReviewErrorCode.NoError, app.Await(review.LaunchReviewFlow(info)));
        // The first launch uses up the info, so a second launch needs a new request.
        Assert.Equal(ReviewErrorCode.LaunchFailed, app.Await(review.LaunchReviewFlow(info)));
    }
}

/*
 * Grants a ReviewInfo on request and accepts it for one launch.
 */
namespace Pebblemoor.Services;

/// <summary>Answers as a store does that chooses to show no window.</summary>
public sealed class LocalReviewService : IReviewService
{
    private ReviewInfo? _granted;

    public async Task<(ReviewErrorCode Error, ReviewInfo? Info)> RequestReviewFlow()
    {
        await Wait.NextStep();
        _granted = new ReviewInfo();
        return (ReviewErrorCode.NoError, _granted);
    }

    public async Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info)
    {
        await Wait.NextStep();
        // ReviewInfo defines no equality, so this compares references: only the latest grant
        // passes, and a second launch with it fails.
        if (info != _granted)
        {
            return ReviewErrorCode.LaunchFailed;
        }

        _granted = null;
        return ReviewErrorCode.NoError;
    }
}

namespace Pebblemoor.Services;

/// <summary>The store's review prompt: asked for first, then launched. The store decides whether a window appears.</summary>
public interface IReviewService
{
    Task<(ReviewErrorCode Error, ReviewInfo? Info)> RequestReviewFlow();

    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info);
}

/*
 * Answers both steps with PlayStoreNotFound in tasks that are already completed, so awaiting them
 * continues without a wait.
 */
namespace Engine;

/// <summary>For a device without a store.</summary>
internal sealed class NoStore : IReviewService
{
    public Task<ReviewRequest> RequestReviewFlow() =>
        Task.FromResult(new ReviewRequest(ReviewErrorCode.PlayStoreNotFound));

    public Task<ReviewErrorCode> LaunchReviewFlow(object? reviewInfo) =>
        Task.FromResult(ReviewErrorCode.PlayStoreNotFound);
}

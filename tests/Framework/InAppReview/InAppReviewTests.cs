/*
 * Runs the review flow against a store with chosen results for its two steps, request and launch,
 * and checks the log.
 */
using Game.Core;

namespace Tests;

public class InAppReviewTests
{
    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, null)]
    [InlineData(ReviewErrorCode.PlayStoreNotFound, ReviewErrorCode.ErrorLaunchingFlow,
        "Failed to request In App Review, reason:PlayStoreNotFound")]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchingFlow,
        "Failed to launch In App Review, reason:ErrorLaunchingFlow")]
    public void Only_the_step_that_fails_is_logged(ReviewErrorCode request, ReviewErrorCode launch, string? message)
    {
        using var run = new TestRun(host => host with { Reviews = new FakeStore(request, launch) });

        InAppReviewManager.ShowInAppReview();
        run.Frames(3);

        // SingleOrDefault gives null for an empty log and throws on a second entry, so when both
        // steps would fail only the request may be logged.
        Assert.Equal(message, run.Entries.Select(entry => entry.Text).SingleOrDefault());
    }
}

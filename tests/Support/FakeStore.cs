namespace Tests;

/// <summary>A store whose review flow answers at once, each step with the given code.</summary>
public sealed class FakeStore(
    ReviewErrorCode request = ReviewErrorCode.NoError, ReviewErrorCode launch = ReviewErrorCode.NoError)
    : IReviewService
{
    public int Requests { get; private set; }

    public Task<ReviewRequest> RequestReviewFlow()
    {
        Requests++;
        return Task.FromResult(new ReviewRequest(request, this));
    }

    public Task<ReviewErrorCode> LaunchReviewFlow(object? reviewInfo)
    {
        Assert.Same(this, reviewInfo);
        return Task.FromResult(launch);
    }
}

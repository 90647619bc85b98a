namespace Engine;

/// <summary>The store's rating dialog. Neither step tells whether the dialog was shown or the game rated.</summary>
public interface IReviewService
{
    Task<ReviewRequest> RequestReviewFlow();

    Task<ReviewErrorCode> LaunchReviewFlow(object? reviewInfo);
}

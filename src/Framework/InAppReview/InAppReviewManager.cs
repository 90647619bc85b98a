namespace Game.Core;

/// <summary>Asks the store to show its rating dialog. How often to ask is for the caller to decide.</summary>
public static class InAppReviewManager
{
    /// <summary>Returns at once. The flow outlives the scene, and a failure is only logged.</summary>
    public static void ShowInAppReview() => CoroutineHelper.Run(IAR_Process());

    public static IEnumerator IAR_Process()
    {
        var request = Device.Reviews.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error != ReviewErrorCode.NoError)
        {
            Log.Message("Failed to request In App Review, reason:" + request.Result.Error);
            yield break;
        }

        var launch = Device.Reviews.LaunchReviewFlow(request.Result.ReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result != ReviewErrorCode.NoError)
            Log.Message("Failed to launch In App Review, reason:" + launch.Result);
    }
}

namespace Tautline.Game.Services;

/// <summary>Runs the store's review flow, and opens the game's store page when any step of it fails.</summary>
public sealed class InAppReview(IAppStore reviewManager, string applicationId) : Component
{
    public static InAppReview Instance = null!;

    public void StartRequestReview() => StartRoutine(RequestReview());

    /// <summary>Asks for the store's leave ahead of time; a failure shows nothing.</summary>
    public Operation<ReviewInfo> Prepare() => reviewManager.RequestReviewFlow();

    /// <summary>Launches the review with the leave that is given, or asks for it first.</summary>
    public IEnumerator<Wait> RequestReview(ReviewInfo? storeReviewInfo = null)
    {
        if (storeReviewInfo is null)
        {
            Operation<ReviewInfo> request = Prepare();
            while (!request.IsDone)
                yield return Wait.Frame;
            storeReviewInfo = request.Result;
        }

        Operation? launch = storeReviewInfo is null ? null : reviewManager.LaunchReviewFlow(storeReviewInfo);
        while (launch is { IsDone: false })
            yield return Wait.Frame;
        if (launch is not { Error: null })
            reviewManager.OpenPage(applicationId);
    }

    protected override void OnCreate() => Instance = this;
}

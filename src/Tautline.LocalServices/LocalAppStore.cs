/*
 * Answers review requests with operations that are still unfinished when returned and are
 * completed by the desk in a later tick, so callers must poll IsDone.
 */
namespace Tautline.LocalServices;

/// <summary>There is no store: what it would show is logged.</summary>
internal sealed class LocalAppStore(Desk desk) : IAppStore
{
    public Operation<ReviewInfo> RequestReviewFlow()
    {
        var request = new Operation<ReviewInfo>();
        desk.Later(() =>
        {
            // Read when the answer is due. A failed request leaves InAppReview without review
            // info, and it then opens the store page.
            if (desk.Simulate.ReviewFails)
                request.Finish("switched off in the settings");
            else
                request.Succeed(new ReviewInfo());
        });
        return request;
    }

    public Operation LaunchReviewFlow(ReviewInfo info)
    {
        Log.Info("The store's review flow would open now.");
        var launch = new Operation();
        desk.Later(() => launch.Finish());
        return launch;
    }

    public void OpenPage(string applicationId) => Log.Info($"The store page of {applicationId} would open now.");
}

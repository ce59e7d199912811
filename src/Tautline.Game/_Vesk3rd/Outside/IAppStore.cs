namespace Tautline.Game.Services;

/// <summary>The store's leave to show its review dialog once.</summary>
public sealed class ReviewInfo;

/// <summary>The store that the game came from.</summary>
public interface IAppStore
{
    Operation<ReviewInfo> RequestReviewFlow();

    Operation LaunchReviewFlow(ReviewInfo info);

    void OpenPage(string applicationId);
}

using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Takes every request for a review, and tells the player that there is no store to rate in.</summary>
public sealed class AppReviewStandIn() : StandIn("review"), IAppReview
{
    private SystemOverlay _overlay = null!;

    public void Construct(SystemOverlay overlay) => _overlay = overlay;

    public Flow<ReviewTicket> RequestReviewFlow() => Answer(new ReviewTicket(ReviewError.NoError));

    public Flow<ReviewError> LaunchReviewFlow(ReviewTicket ticket)
    {
        _overlay.Notify("standins.review.no_store");
        return Answer(ReviewError.NoError);
    }
}

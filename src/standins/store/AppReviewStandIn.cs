using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>An app store that takes every request for a review and, as stores may, shows nothing.</summary>
public sealed class AppReviewStandIn() : StandIn("review"), IAppReview
{
    public Flow<ReviewTicket> RequestReviewFlow() => Answer(new ReviewTicket(ReviewError.NoError));

    public Flow<ReviewError> LaunchReviewFlow(ReviewTicket ticket) => Answer(ReviewError.NoError);
}

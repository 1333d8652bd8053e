namespace Korvelin.Core;

/// <summary>The app store's in-app review. The store alone decides whether its screen really appears.</summary>
public interface IAppReview
{
    Flow<ReviewTicket> RequestReviewFlow();

    Flow<ReviewError> LaunchReviewFlow(ReviewTicket ticket);
}

/// <summary>The answer to a request for a review: an error, or what the launch needs.</summary>
public sealed record ReviewTicket(ReviewError Error, object? Info = null);

/// <summary>What went wrong in a step of the in-app review.</summary>
public enum ReviewError
{
    NoError = 0,
    RequestFailed = 1,
    LaunchFailed = 2,
}

namespace Korvelin.Core;

/// <summary>How an attempt to show an advert ended. Only a displayed advert has an impression.</summary>
public readonly record struct AdShowResult(AdShowState State, string? Error, Dictionary<string, object?>? Impression)
{
    public static AdShowResult NotReady() => new(AdShowState.NotReady, "Ads mediator is not ready yet", null);

    public static AdShowResult AlreadyShowing() =>
        new(AdShowState.AlreadyShowing, "There is another show operation", null);

    public static AdShowResult MediatorError(string mediatorMessage) =>
        new(AdShowState.MediatorError, mediatorMessage, null);

    public static AdShowResult Timeout(float timeout) =>
        new(AdShowState.Timeout, AdLoadResult.Timeout(timeout).Error, null);

    public static AdShowResult Canceled() => new(AdShowState.Canceled, AdLoadResult.Canceled().Error, null);

    public static AdShowResult Unexpected(string message) => new(AdShowState.Unexpected, message, null);

    public override string ToString() => $"{State}; Error={Error};";
}

/// <summary>The outcomes of a show. The campaign plugin is told of failures by these names.</summary>
public enum AdShowState
{
    NoInternet = 0,
    NotReady = 1,
    AlreadyShowing = 2,
    MediatorError = 3,
    Timeout = 4,
    Canceled = 5,
    Unexpected = 6,

    /// <summary>Watched to its end; for a rewarded advert, to its reward.</summary>
    Showed = 7,

    Closed = 8,
}

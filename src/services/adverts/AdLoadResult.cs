namespace Korvelin.Core;

/// <summary>How an attempt to load an advert ended. Only a loaded advert has an impression.</summary>
public readonly record struct AdLoadResult(AdLoadState State, string? Error, Dictionary<string, object?>? Impression)
{
    public static AdLoadResult Ready(Dictionary<string, object?> impression) =>
        new(AdLoadState.Loaded, null, impression);

    public static AdLoadResult NoInternet() => new(AdLoadState.NoInternet, "Check connection to internet", null);

    public static AdLoadResult Timeout(float timeout) =>
        new(AdLoadState.Timeout, FormattableString.Invariant($"Ad wasn't loaded during {timeout} seconds"), null);

    public static AdLoadResult Canceled() => new(AdLoadState.Canceled, "Operation was canceled", null);

    public static AdLoadResult MediatorError(string mediatorMessage) =>
        new(AdLoadState.MediatorError, mediatorMessage, null);

    public static AdLoadResult Unexpected(string message) => new(AdLoadState.Unexpected, message, null);

    public override string ToString() => $"{State}; Error={Error};";
}

/// <summary>The outcomes of a load. The campaign plugin is told of failures by these names.</summary>
public enum AdLoadState
{
    NoInternet = 0,
    Timeout = 1,
    Canceled = 2,
    MediatorError = 3,
    Unexpected = 4,
    Loaded = 5,
}

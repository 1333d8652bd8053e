namespace Korvelin.Core;

/// <summary>The game tried to show an interstitial.</summary>
[AnalyticsEvent("Interstitial_Video")]
public sealed class InterstitialAdEvent : AnalyticsEvent
{
    public const string SourceParam = "Source";

    /// <summary>Added by the analytics service, once the game has told it the player's level.</summary>
    public const string LevelParam = "Level";

    /// <param name="source">The campaign event that asked for the advert.</param>
    public InterstitialAdEvent(string source)
    {
        Source = source;
        AddParam(SourceParam, source);
    }

    public string Source { get; }
}

namespace Korvelin.Core;

/// <summary>The game tried to show a rewarded advert.</summary>
[AnalyticsEvent("Rewarded_Video")]
public sealed class RewardedAdEvent : AnalyticsEvent
{
    public const string SourceParam = "Source";

    /// <summary>Added by the analytics service, once the game has told it the player's level.</summary>
    public const string LevelParam = "Level";

    /// <param name="source">The campaign event that asked for the advert.</param>
    public RewardedAdEvent(string source)
    {
        Source = source;
        AddParam(SourceParam, source);
    }

    public string Source { get; }
}

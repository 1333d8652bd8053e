namespace Korvelin.Core;

/// <summary>The player came back to the game through a notification.</summary>
[AnalyticsEvent("Notification_Opened")]
public sealed class NotificationOpenedEvent : AnalyticsEvent
{
    public const string SourceParam = "Source";

    /// <param name="source">The data of the notification.</param>
    public NotificationOpenedEvent(string source) => AddParam(SourceParam, source);
}

namespace Korvelin.Core;

/// <summary>The service that notifications report to.</summary>
public interface INotificationAnalytics
{
    /// <param name="source">The payload of the notification that opened the application.</param>
    void LogNotificationOpened(string? source);

    void LogNotificationPermission(bool allowed);
}

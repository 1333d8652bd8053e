/*
 * Carries the answer to the notification prompt as an enum value and as a text parameter.
 * AnalyticsService creates it from a plain yes or no, through its notification interface.
 */
using System.ComponentModel;
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>The player answered the system's prompt about notifications.</summary>
[AnalyticsEvent("Notification_Permission")]
public sealed class NotificationPermissionEvent : AnalyticsEvent
{
    public const string ActionParam = "Action";

    public NotificationPermissionEvent(ActionType state)
    {
        State = state;
        AddParam(ActionParam, state.ToDescription());
    }

    /// <summary>The player's answer.</summary>
    public enum ActionType
    {
        [Description("Not Allowed")]
        NotAllowed = 0,

        [Description("Allowed")]
        Allowed = 1,
    }

    public ActionType State { get; }
}

/*
 * Carries the answer to the tracking prompt twice: as an enum value for code that reads State, and
 * as the text parameter that the drivers send.
 */
using System.ComponentModel;
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>The player answered the system's prompt about tracking.</summary>
[AnalyticsEvent("ATT_Permission")]
public sealed class AttPermissionEvent : AnalyticsEvent
{
    public const string ActionParam = "Action";

    public AttPermissionEvent(ActionType state)
    {
        State = state;
        // The text is taken here, once; a driver's filter can drop it by this name.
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

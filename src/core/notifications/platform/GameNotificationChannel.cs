namespace Korvelin.Core;

/// <summary>A kind of notification that the player can adjust as a whole in the system's settings.</summary>
public readonly record struct GameNotificationChannel(string Id, string Name, string Description)
{
    public GameNotificationChannel(
        string id,
        string name,
        string description,
        NotificationStyle style,
        bool showsBadge,
        bool showLights,
        bool vibrates,
        bool highPriority,
        PrivacyMode privacy,
        long[]? vibrationPattern)
        : this(id, name, description)
    {
        Style = style;
        ShowsBadge = showsBadge;
        ShowLights = showLights;
        Vibrates = vibrates;
        HighPriority = highPriority;
        Privacy = privacy;
        VibrationPattern = vibrationPattern?.Select(milliseconds => (int)milliseconds).ToArray();
    }

    /// <summary>How insistently a notification presents itself.</summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    /// <summary>How much of a notification the lock screen shows.</summary>
    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public bool ShowsBadge { get; } = true;

    public bool ShowLights { get; }

    public bool Vibrates { get; } = true;

    /// <summary>Whether it may bypass do-not-disturb.</summary>
    public bool HighPriority { get; }

    public NotificationStyle Style { get; } = NotificationStyle.Popup;

    public PrivacyMode Privacy { get; } = PrivacyMode.Public;

    public IReadOnlyList<int>? VibrationPattern { get; }
}

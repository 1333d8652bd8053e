namespace Korvelin.Core;

/// <summary>The settings of one analytics driver. Edits to the filters apply at once.</summary>
public class AnalyticsDriverConfig
{
    public bool Enabled { get; set; } = true;

    public bool VerboseLogging { get; set; } = true;

    public HashSet<EventData> EventsData { get; set; } = [];

    /// <summary>The filter of one event. Filters are equal by name, so a driver has at most one an event.</summary>
    public sealed class EventData : IEquatable<EventData>
    {
        public string? Name { get; set; }

        public HashSet<string> DisabledParams { get; set; } = [];

        public bool FullyDisabled { get; set; }

        public static bool operator ==(EventData? left, EventData? right) => Equals(left, right);

        public static bool operator !=(EventData? left, EventData? right) => !Equals(left, right);

        public bool Equals(EventData? other) => other is not null && Name == other.Name;

        public override bool Equals(object? obj) => Equals(obj as EventData);

        public override int GetHashCode() => Name?.GetHashCode(StringComparison.Ordinal) ?? 0;
    }
}

namespace Korvelin.Core;

public sealed partial class AdjustController
{
    /// <summary>A milestone: reported once for a player, or at every multiple of a step.</summary>
    public sealed class Event
    {
        /// <summary>The name under which the profile remembers that it was reported.</summary>
        public string Id { get; set; } = "";

        public bool Unique { get; set; }

        /// <summary>The step of a milestone that repeats.</summary>
        public int DesiredValue { get; set; }

        /// <summary>Whether it counts only within a day of the first launch.</summary>
        public bool Day0 { get; set; }

        public string? TokenAndroid { get; set; }

        public string? TokenIOS { get; set; }

        /// <summary>This platform's token. A milestone without one is never reported.</summary>
        public string? GetToken() => Engine.Current.Host.Platform switch
        {
            PlatformKind.Android or PlatformKind.Editor => TokenAndroid,
            PlatformKind.IPhone => TokenIOS,
            _ => "",
        };
    }
}

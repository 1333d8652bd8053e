namespace Korvelin.Platform;

/// <summary>Everything that a host gives the engine: the engine itself touches no clock, device or entropy.</summary>
public sealed record HostServices
{
    /// <summary>The folder for saves, preferences and logs. It exists when the engine starts.</summary>
    public required string DataDirectory { get; init; }

    public required IWallClock Clock { get; init; }

    public required ILogSink Log { get; init; }

    public required ISystemShell Shell { get; init; }

    /// <summary>The seed of <see cref="Engine.Random"/>.</summary>
    public required int Seed { get; init; }

    /// <summary>Where the mixer's samples go; null plays in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The player's language as a tag such as "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    public ApplicationInfo Application { get; init; } = new("Application", "com.example.application", "0.0.0");
}

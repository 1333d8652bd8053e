namespace Korvelin.Core;

/// <summary>What we ask of Flurry.</summary>
public interface IFlurry
{
    void BuildSession(string? apiKey, FlurrySession session);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>The options that a Flurry session starts with.</summary>
public sealed record FlurrySession(bool CrashReporting, bool Logging, SdkLogLevel LogLevel, bool Messaging);

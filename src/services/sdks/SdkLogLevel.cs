namespace Korvelin.Core;

/// <summary>How much an outside SDK writes to its own log.</summary>
public enum SdkLogLevel
{
    Verbose,
    Warning,
    Error,
}

namespace Korvelin.Platform;

/// <summary>Tells the failures of a full, read-only or forbidden disk from faults in the code.</summary>
public static class FileErrors
{
    public static bool Covers(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

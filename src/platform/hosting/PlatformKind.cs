namespace Korvelin.Platform;

/// <summary>The kind of device that the host reports, which decides how outside services behave.</summary>
public enum PlatformKind
{
    Android,
    IPhone,
    Editor,
    Other,
}

namespace Zoradi.Tests.Desktop;

/// <summary>A test that needs a virtual X server, and is skipped on systems that have none.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

namespace Quennet.Zoradi.Desktop;

/// <summary>What the process tells its parent as it ends.</summary>
internal enum ExitCode
{
    Success = 0,
    Failure = 1,
    BadOption = 2,
}

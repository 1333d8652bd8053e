namespace Quennet.Zoradi.Desktop;

/// <summary>The surroundings keep the game from starting; the message is one line for the player.</summary>
internal sealed class LaunchException(string message, ExitCode exitCode = ExitCode.Failure) : Exception(message)
{
    public ExitCode ExitCode { get; } = exitCode;
}

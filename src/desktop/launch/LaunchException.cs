namespace Quennet.Zoradi.Desktop;

/// <summary>Something about the surroundings keeps the game from starting; the message is one line for the player.</summary>
internal sealed class LaunchException(string message, ExitCode exitCode = ExitCode.Failure) : Exception(message)
{
    public ExitCode ExitCode { get; } = exitCode;
}

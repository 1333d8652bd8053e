namespace Korvelin.Core;

/// <summary>Ends a launch that cannot go on, in place of leaving the player on a splash.</summary>
internal static class FatalFailure
{
    private const int ExitCode = 1;

    public static void Abort(this Engine engine, string message, Exception cause)
    {
        engine.Host.Shell.ShowFatalError($"{message} {cause.Message}");
        engine.Lifecycle.RequestQuit(ExitCode);
    }
}

/*
 * Forwards each call to the logger of the engine running on the calling thread, so it throws on a
 * thread that has no engine.
 */
namespace Korvelin.Platform;

/// <summary>Writes to the running engine's log.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Logger.Write(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Logger.Write(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Logger.Write(LogLevel.Error, message);

    public static void Exception(Exception error) => Engine.Current.Logger.Write(error);
}

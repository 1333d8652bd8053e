using System.Diagnostics;

namespace Korvelin.Core;

// The log, tagged with the service's name. Any thread may write to it.
public abstract partial class Service
{
    private const string DevelopmentBuild = "DEBUG";

    // Kept, because the callbacks of outside SDKs come on threads that have no current engine.
    private readonly Engine _engine = Engine.Current;
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;

    protected virtual bool EnableVerboseLogging => false;

    /// <summary>Whether <see cref="Log"/> also writes in the editor.</summary>
    protected virtual bool EnableLogging => false;

    protected virtual string LogTag => GetType().Name;

    public void LogError(object message) => _engine.Logger.Write(LogLevel.Error, Line("ERROR", message));

    /// <summary>An error whose cause lies outside the code, such as a damaged file, where the calls tell nothing.</summary>
    public void LogFileError(object message) =>
        _engine.Logger.Write(LogLevel.Error, Line("ERROR", message), withStackTrace: false);

    public void LogException(Exception exception) => _engine.Logger.Write(exception);

    [Conditional(DevelopmentBuild)]
    public void LogWarning(object message) => _engine.Logger.Write(LogLevel.Warning, Line("WARNING", message));

    [Conditional(DevelopmentBuild)]
    public void Log(object message)
    {
        if (EnableLogging || _engine.Host.Platform != PlatformKind.Editor)
            _engine.Logger.Write(LogLevel.Info, Line("LOG", message));
    }

    [Conditional(DevelopmentBuild)]
    public void VerboseLog(object message)
    {
        if (EnableVerboseLogging)
            _engine.Logger.Write(LogLevel.Info, $"[VERBOSE][{LogTag}]: {message}");
    }

    private string Line(string level, object message) => Environment.CurrentManagedThreadId == _mainThreadId
        ? $"[{Time.FrameCount}][{level}][{LogTag}]: {message}"
        : $"[{level}][{LogTag}]: {message}";
}

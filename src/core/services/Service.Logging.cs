using System.Diagnostics;

namespace Korvelin.Core;

public abstract partial class Service
{
    private const string DevelopmentBuild = "DEBUG";

    private int _mainThreadId = Environment.CurrentManagedThreadId;

    protected virtual bool EnableVerboseLogging => false;

    /// <summary>Whether <see cref="LogInfo"/> also writes in the editor.</summary>
    protected virtual bool EnableLogging => false;

    protected virtual string LogTag => GetType().Name;

    public void LogError(object message) => Log.Error(Line("ERROR", message));

    public void LogException(Exception exception) => Log.Exception(exception);

    [Conditional(DevelopmentBuild)]
    public void LogWarning(object message) => Log.Warning(Line("WARNING", message));

    [Conditional(DevelopmentBuild)]
    public void LogInfo(object message)
    {
        if (EnableLogging || Engine.Current.Host.Platform != PlatformKind.Editor)
            Log.Info(Line("LOG", message));
    }

    [Conditional(DevelopmentBuild)]
    public void VerboseLog(object message)
    {
        if (EnableVerboseLogging)
            Log.Info($"[VERBOSE][{LogTag}]: {message}");
    }

    private string Line(string level, object message) => Environment.CurrentManagedThreadId == _mainThreadId
        ? $"[{Time.FrameCount}][{level}][{LogTag}]: {message}"
        : $"[{level}][{LogTag}]: {message}";
}

using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Records what crash reporting would have been sent, and the exceptions it would find in the log.</summary>
public sealed class CrashlyticsStandIn() : StandIn("crashlytics"), ICrashlytics, IInitializable, IDisposable
{
    private readonly Logger _logger = Engine.Current.Logger;

    public void Initialize() => _logger.Written += Overhear;

    public void Dispose() => _logger.Written -= Overhear;

    public void SetUserId(string userId) => Record(new { userId });

    public void LogException(Exception error) => Record(new { type = error.GetType().Name, error.Message });

    // Runs on whichever thread wrote the entry, so it must not touch the engine.
    private void Overhear(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Record(new { headline = entry.Message.Split(System.Environment.NewLine, 2)[0] });
    }
}

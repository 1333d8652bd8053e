namespace Korvelin.Core;

/// <summary>What we ask of Crashlytics.</summary>
public interface ICrashlytics
{
    void SetUserId(string userId);

    /// <summary>Reports an error that the application survived.</summary>
    void LogException(Exception error);
}

namespace Korvelin.Core;

/// <summary>What we ask of Firebase Analytics.</summary>
public interface IFirebaseAnalytics
{
    void LogEvent(string name, KeyValuePair<string, string>[] parameters);
}

using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Firebase's dependency check and analytics: nothing is missing, and events are only recorded.</summary>
public sealed class FirebaseStandIn() : StandIn("firebase"), IFirebaseApp, IFirebaseAnalytics
{
    public Flow<DependencyStatus> CheckDependenciesAsync() => Answer(DependencyStatus.Available);

    public Flow<DependencyStatus> CheckAndFixDependenciesAsync() => Answer(DependencyStatus.Available);

    public void LogEvent(string name, KeyValuePair<string, string>[] parameters) =>
        Record(new { name, parameters = parameters.ToDictionary() });
}

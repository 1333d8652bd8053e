namespace Korvelin.Core;

/// <summary>The check that the device has what every Firebase service needs.</summary>
public interface IFirebaseApp
{
    Flow<DependencyStatus> CheckDependenciesAsync();

    Flow<DependencyStatus> CheckAndFixDependenciesAsync();
}

/// <summary>The verdict of a dependency check.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

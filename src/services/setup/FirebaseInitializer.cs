namespace Korvelin.Core;

/// <summary>Has Firebase's dependencies put in place before any of its services is used.</summary>
public sealed class FirebaseInitializer : Service
{
    private IFirebaseApp _firebase = null!;

    protected override string LogTag => "Firebase";

    public void Construct(IFirebaseApp firebase) => _firebase = firebase;

    internal static string Unresolved(DependencyStatus status) =>
        $"Could not resolve all Firebase dependencies: {status}";

    protected override async Flow InitializeAsync()
    {
        var status = await _firebase.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
            LogError(Unresolved(status));
    }
}

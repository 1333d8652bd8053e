/*
 * Once Firebase's dependencies check out, gives Crashlytics the player's id and forwards to it
 * what UnobservedFailures raises, until the service is disposed; with any other status it logs an
 * error and subscribes to nothing.
 */
using R3;

namespace Korvelin.Core;

/// <summary>Tells crash reporting who is playing, and reports flows that failed with nobody awaiting them.</summary>
[RequireService(typeof(UserId))]
[RequireService(typeof(FirebaseInitializer))]
public sealed class CrashlyticsController : Service
{
    private UserId _app = null!;
    private IFirebaseApp _firebase = null!;
    private ICrashlytics _sdk = null!;

    protected override string LogTag => "Crashlytics";

    public void Construct(UserId app, IFirebaseApp firebase, ICrashlytics sdk)
    {
        _app = app;
        _firebase = firebase;
        _sdk = sdk;
    }

    protected override async Flow InitializeAsync()
    {
        var status = await _firebase.CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            LogError(FirebaseInitializer.Unresolved(status));
            return;
        }

        _sdk.SetUserId(_app.Id);
        var failures = UnobservedFailures.Current;
        failures.Raised += _sdk.LogException;
        // The captured instance is the one unsubscribed from, so a later change of Current cannot
        // leave the handler attached.
        AddDisposer(Disposable.Create(() => failures.Raised -= _sdk.LogException));
    }
}

namespace Korvelin.Platform;

/// <summary>Tells crash reporting about flows that failed with nobody awaiting them.</summary>
public sealed class UnobservedFailures
{
    public event Action<Exception>? Raised;

    public static UnobservedFailures Current => Engine.Current.Local<UnobservedFailures>();

    internal void Report(Exception error)
    {
        Log.Exception(error);
        Raised?.Invoke(error);
    }
}

namespace Korvelin.Utilities;

/// <summary>A counted lock that keeps the event system switched off while anyone holds it.</summary>
public static class InputUtility
{
    private static Holders Lock => Engine.Current.Local<Holders>();

    /// <summary>Takes one hold. All holders get the same object, and each disposal of it releases one hold.</summary>
    public static IDisposable DisableEventSystem()
    {
        var holders = Lock;
        holders.Current ??= new DisposableInput(
            EventSystem.Current ?? throw new InvalidOperationException("Can't find current EventSystem"), holders);
        holders.Counter++;
        return holders.Current;
    }

    /// <summary>Releases one hold, if there is any.</summary>
    public static void ForceDebugDispose() => Lock.Current?.Dispose();

    /// <summary>The lock of this run, and how many hold it.</summary>
    private sealed class Holders
    {
        public DisposableInput? Current { get; set; }

        public int Counter { get; set; }
    }

    /// <summary>One spell of the event system being off.</summary>
    private sealed class DisposableInput : IDisposable
    {
        private readonly EventSystem _eventSystem;
        private readonly Holders _holders;

        public DisposableInput(EventSystem eventSystem, Holders holders)
        {
            (_eventSystem, _holders) = (eventSystem, holders);
            eventSystem.Enabled = false;
        }

        // A lock that was forced open must not take a hold from the one that followed it.
        public void Dispose()
        {
            if (_holders.Current != this || --_holders.Counter > 0)
                return;

            _holders.Current = null;
            _eventSystem.Enabled = true;
        }
    }
}

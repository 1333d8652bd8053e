/*
 * Passes the engine's lifecycle events on as one event with a type, through Fire, which drops the
 * types that are held back. Holds are counted per type, so several callers can hold the same type
 * independently, and each must release its own. The engine is listened to only between OnEnable
 * and OnDisable.
 */
using System.Diagnostics;
using PlatformLog = Korvelin.Platform.Log;

namespace Korvelin.Core;

/// <summary>Relays the host's focus, pause and quit events, except those that somebody holds back.</summary>
public sealed class MonoFacade : Component, IMonoFacade
{
    /// <summary>
    /// Open holds per type; a type without a key is enabled, and no count stays at 0. Two disables
    /// store 2, the first enable leaves 1 and still blocks, and the second removes the key.
    /// </summary>
    private readonly Dictionary<MonoEventType, int> _disabledEvents = [];

    public event Action<MonoEventType>? OnEventFired;

    public void DisableEvent(MonoEventType type) => _disabledEvents[type] = _disabledEvents.GetValueOrDefault(type) + 1;

    public void EnableEvent(MonoEventType type)
    {
        // An enable without a matching disable throws, which keeps counts from going negative.
        if (!_disabledEvents.ContainsKey(type))
            throw new InvalidOperationException($"Can't enable event {type} - it is already enabled");

        if (--_disabledEvents[type] == 0)
            _disabledEvents.Remove(type);
    }

    protected override void OnEnable()
    {
        var lifecycle = Engine.Current.Lifecycle;
        lifecycle.FocusChanged += OnFocusChanged;
        lifecycle.PauseChanged += OnPauseChanged;
        lifecycle.Quitting += OnQuitting;
    }

    protected override void OnDisable()
    {
        var lifecycle = Engine.Current.Lifecycle;
        lifecycle.FocusChanged -= OnFocusChanged;
        lifecycle.PauseChanged -= OnPauseChanged;
        lifecycle.Quitting -= OnQuitting;
    }

    /// <summary>
    /// Without DEBUG defined, calls to this method are not compiled in.
    /// </summary>
    [Conditional("DEBUG")]
    private static void Log(object message)
    {
        if (!Engine.InEditor)
            PlatformLog.Info($"[{Time.FrameCount}][LOG][Mono]: {message}");
    }

    private void OnFocusChanged(bool hasFocus) => Fire(hasFocus ? MonoEventType.FocusGain : MonoEventType.FocusLost);

    private void OnPauseChanged(bool isPaused) => Fire(isPaused ? MonoEventType.Paused : MonoEventType.Resumed);

    private void OnQuitting() => Fire(MonoEventType.AppQuit);

    private void Fire(MonoEventType type)
    {
        // A held event is lost, not queued: enabling its type later does not replay it.
        if (_disabledEvents.ContainsKey(type))
            return;

        Log(type);
        // One by one, so that a listener's failure cannot keep a later one from saving the game.
        foreach (var listener in Delegate.EnumerateInvocationList(OnEventFired))
        {
            try
            {
                // The invocation list is immutable, so a listener removed during the loop is still
                // called this time.
                listener(type);
            }
            catch (Exception exception)
            {
                PlatformLog.Exception(exception);
            }
        }
    }
}

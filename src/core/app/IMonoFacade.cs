namespace Korvelin.Core;

/// <summary>The application's focus, pause and quit events, each of which can be held back for a while.</summary>
public interface IMonoFacade
{
    event Action<MonoEventType>? OnEventFired;

    /// <summary>Drops events of this type until it has been enabled as often as it was disabled.</summary>
    void DisableEvent(MonoEventType type);

    void EnableEvent(MonoEventType type);
}

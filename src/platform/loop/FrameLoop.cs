namespace Korvelin.Platform;

/// <summary>The order of a frame: first starts, updates, animations, frame waits, late updates.</summary>
public sealed class FrameLoop
{
    private readonly Queue<Component> _starting = new();
    private readonly CallList<IUpdatable> _updates = new(static target => target.Update());
    private readonly CallList<IAnimated> _animations = new(static target => target.Animate(Time.Delta));
    private readonly CallList<ILateUpdatable> _lateUpdates = new(static target => target.LateUpdate());
    private Queue<Action> _waiting = new();
    private Queue<Action> _due = new();

    /// <summary>Calls the object in each phase whose interface it implements. Components do this themselves.</summary>
    public void Add(object target)
    {
        _updates.Add(target as IUpdatable);
        _animations.Add(target as IAnimated);
        _lateUpdates.Add(target as ILateUpdatable);
    }

    public void Remove(object target)
    {
        _updates.Remove(target as IUpdatable);
        _animations.Remove(target as IAnimated);
        _lateUpdates.Remove(target as ILateUpdatable);
    }

    internal void ResumeNextFrame(Action continuation) => _waiting.Enqueue(continuation);

    internal void StartSoon(Component component) => _starting.Enqueue(component);

    /// <summary>Fixes which waits are due, so that one begun during this frame's input lasts until the next.</summary>
    internal void BeginFrame() => (_due, _waiting) = (_waiting, _due);

    internal void RunFrame()
    {
        RunStarts();
        _updates.Run();
        _animations.Run();
        while (_due.TryDequeue(out var continuation))
            continuation();
        RunStarts();
        _lateUpdates.Run();
    }

    internal void Clear()
    {
        _starting.Clear();
        _waiting.Clear();
        _due.Clear();
        _updates.Clear();
        _animations.Clear();
        _lateUpdates.Clear();
    }

    private void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
            component.StartOnce();
    }
}

namespace Korvelin.Platform;

/// <summary>Objects called once a frame in the order they joined. They may join and leave during the calls.</summary>
internal sealed class CallList<T>(Action<T> call)
    where T : class
{
    /// <summary>Room for a crowded scene, so that nothing has to grow in the thick of one.</summary>
    private const int Expected = 1024;

    private readonly List<T?> _targets = new(Expected);
    private readonly Dictionary<T, int> _slots = new(Expected, ReferenceEqualityComparer.Instance);

    public void Add(T? target)
    {
        if (target is not null && _slots.TryAdd(target, _targets.Count))
            _targets.Add(target);
    }

    public void Remove(T? target)
    {
        if (target is not null && _slots.Remove(target, out var slot))
            _targets[slot] = null;
    }

    public void Clear()
    {
        _targets.Clear();
        _slots.Clear();
    }

    /// <summary>Calls those who had joined before this run.</summary>
    public void Run()
    {
        if (_slots.Count != _targets.Count)
            CloseGaps();

        for (int i = 0, count = _targets.Count; i < count; i++)
        {
            if (_targets[i] is { } target)
                Guard.Run(target, call);
        }
    }

    private void CloseGaps()
    {
        _targets.RemoveAll(static target => target is null);
        for (var i = 0; i < _targets.Count; i++)
            _slots[_targets[i]!] = i;
    }
}

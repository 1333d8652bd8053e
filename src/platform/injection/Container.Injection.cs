namespace Korvelin.Platform;

// How objects are handed what their Construct methods ask for.
public sealed partial class Container
{
    private readonly Queue<object> _injectionOrder = [];
    private readonly HashSet<object> _awaitingInjection = new(ReferenceEqualityComparer.Instance);

    /// <summary>Has the object injected, once, when the container starts; at once if it already has.</summary>
    public void QueueForInject(object target)
    {
        if (_started)
            Inject(target);
        else if (_awaitingInjection.Add(target))
            _injectionOrder.Enqueue(target);
    }

    /// <summary>Runs every <c>Construct</c> method of the object now, whether or not they have run before.</summary>
    public void Inject(object target)
    {
        _awaitingInjection.Remove(target);
        foreach (var method in ConstructMethod.Of(target.GetType()))
        {
            var arguments = new object?[method.Dependencies.Length];
            for (var i = 0; i < arguments.Length; i++)
                arguments[i] = Supply(method.Dependencies[i], target);
            method.Invoke(target, arguments);
        }
    }

    /// <summary>Injects every component of the object and of its descendants, inactive ones included.</summary>
    public void InjectTree(SceneObject root)
    {
        foreach (var component in root.FindAllInChildren<Component>(includeInactive: true).ToArray())
            Inject(component);
    }

    private void InjectQueued()
    {
        while (_injectionOrder.TryDequeue(out var target))
            InjectIfQueued(target);
    }

    // Also called for an object about to be handed out, so that cycles aside it arrives ready to use.
    private void InjectIfQueued(object target)
    {
        if (_started && _awaitingInjection.Contains(target))
            Inject(target);
    }

    private object? Supply(Dependency dependency, object asker)
    {
        if (Find(dependency.Type, dependency.Id, asker) is { } value)
            return value;

        if (dependency.ItemType is { } itemType)
        {
            var list = dependency.CreateList();
            Gather(itemType, dependency.Id, list);
            return list;
        }

        return dependency.Optional ? dependency.Default : throw Missing(dependency.Type, dependency.Id, asker);
    }
}

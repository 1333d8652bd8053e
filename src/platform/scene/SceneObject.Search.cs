using System.Runtime.InteropServices;

namespace Korvelin.Platform;

// Finding components on an object, above it and below it.
public sealed partial class SceneObject
{
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's first component of a class or interface, which it must have.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}. Add one in its builder.");

    /// <summary>The object's first component of a class or interface, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it, or null.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this object or below it, depth first, or null.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public IEnumerable<T> FindAllInChildren<T>(bool includeInactive = false) =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>());

    /// <summary>This object and all below it, depth first.</summary>
    public IReadOnlyList<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        if (!includeInactive && !IsActiveInHierarchy)
            return;

        found.Add(this);
        foreach (var child in _children)
            child.Collect(found, includeInactive);
    }
}

namespace Korvelin.Platform;

/// <summary>Keeps inactive copies of a template for reuse. Each copy is injected once, when it is built.</summary>
public class Pool<T>
    where T : Component
{
    private readonly Stack<T> _idle = [];
    private Container _container = null!;

    public required Func<T> Template { get; init; }

    /// <summary>How many copies are built when the container starts.</summary>
    public int InitialSize { get; init; }

    /// <summary>The most idle copies that are kept; any beyond are destroyed when they come back.</summary>
    public int MaxSize { get; init; } = int.MaxValue;

    /// <summary>The parent of the idle copies.</summary>
    public Transform? Group { get; init; }

    public int IdleCount => _idle.Count;

    public void Construct(Container container)
    {
        _container = container;
        Reserve(InitialSize);
    }

    /// <summary>Builds copies now until this many are idle, so that none has to be built at a busier moment.</summary>
    public void Reserve(int count)
    {
        while (_idle.Count < count)
            _idle.Push(Build());
    }

    /// <summary>An active copy, still under <see cref="Group"/>.</summary>
    public T Spawn()
    {
        var item = _idle.TryPop(out var idle) ? idle : Build();
        item.Owner.SetActive(true);
        return item;
    }

    public void Despawn(T item)
    {
        if (_idle.Contains(item))
            throw new InvalidOperationException($"{item.Owner.Name} was returned to its pool twice.");

        item.Owner.SetActive(false);
        if (_idle.Count >= MaxSize)
        {
            item.Owner.Destroy();
            return;
        }

        item.Owner.SetParent(Group?.Owner);
        _idle.Push(item);
    }

    private T Build()
    {
        var item = SceneObject.Instantiate(Template, Group?.Owner, active: false);
        _container.InjectTree(item.Owner);
        return item;
    }
}

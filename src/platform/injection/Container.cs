using System.Collections;

namespace Korvelin.Platform;

/// <summary>A scope of shared objects, which it hands to each other through their <c>Construct</c> methods.</summary>
/// <remarks>
/// Objects exist before they are injected, so they may depend on each other in cycles. Binding alone does not inject:
/// see <see cref="QueueForInject"/>. An object takes part in a hook when it is bound as that hook's interface.
/// </remarks>
public sealed partial class Container : IDisposable
{
    private readonly Dictionary<(Type Type, object? Id), List<Binding>> _bindings = [];

    public Container(Container? parent = null)
    {
        Parent = parent;
        Bind(this);
    }

    /// <summary>The scope that answers whatever this one cannot.</summary>
    public Container? Parent { get; }

    public void Bind<T>(T instance, object? id = null)
        where T : notnull => BindAs(typeof(T), instance, id);

    public void BindAs(Type type, object instance, object? id = null)
    {
        if (!type.IsInstanceOfType(instance))
            throw new ArgumentException($"Can't bind {Describe(type, id)} to {instance?.GetType().Name ?? "null"}.");

        var bindings = BindingsOf(type, id);
        if (!bindings.Exists(binding => ReferenceEquals(binding.Instance, instance)))
            bindings.Add(new Binding { Instance = instance });
    }

    /// <summary>Binds the instance as every interface of its class.</summary>
    public void BindInterfaces(object instance, object? id = null)
    {
        ArgumentNullException.ThrowIfNull(instance);
        foreach (var type in instance.GetType().GetInterfaces())
            BindAs(type, instance, id);
    }

    /// <summary>Binds the instance as its class, as <typeparamref name="T"/> and as every interface.</summary>
    public void BindInterfacesAndSelf<T>(T instance, object? id = null)
        where T : class
    {
        BindInterfaces(instance, id);
        BindAs(instance.GetType(), instance, id);
        if (typeof(T) != typeof(object))
            Bind(instance, id);
    }

    /// <summary>Binds a single instance that is made, and injected, when somebody first asks for it.</summary>
    public void BindLazy<T>(Func<T> create, object? id = null)
        where T : class => BindingsOf(typeof(T), id).Add(new Binding { Factory = create });

    public T Resolve<T>(object? id = null) =>
        (T)(Find(typeof(T), id, null) ?? throw Missing(typeof(T), id, null));

    public T? TryResolve<T>(object? id = null)
        where T : class => (T?)Find(typeof(T), id, null);

    /// <summary>Everything bound as <typeparamref name="T"/>, in binding order, this scope before its parent.</summary>
    public List<T> ResolveAll<T>(object? id = null)
    {
        List<T> all = [];
        Gather(typeof(T), id, all);
        return all;
    }

    private List<Binding> BindingsOf(Type type, object? id)
    {
        if (!_bindings.TryGetValue((type, id), out var bindings))
            _bindings[(type, id)] = bindings = [];
        return bindings;
    }

    private object? Find(Type type, object? id, object? asker)
    {
        if (!_bindings.TryGetValue((type, id), out var bindings))
            return Parent?.Find(type, id, asker);
        if (bindings.Count == 1)
            return ValueOf(bindings[0]);

        throw new InjectionException(
            $"{Describe(asker)} needs one {Describe(type, id)}, but {bindings.Count} are bound. " +
            "Ask for a list, or by id.");
    }

    private void Gather(Type type, object? id, IList into)
    {
        if (_bindings.TryGetValue((type, id), out var bindings))
        {
            foreach (var binding in bindings)
                into.Add(ValueOf(binding));
        }

        Parent?.Gather(type, id, into);
    }

    private object ValueOf(Binding binding)
    {
        if (binding.Instance is { } instance)
        {
            InjectIfQueued(instance);
            return instance;
        }

        var created = binding.Instance = binding.Factory!();
        if (created is Component component)
            InjectTree(component.Owner);
        else
            Inject(created);
        return created;
    }

    private static InjectionException Missing(Type type, object? id, object? asker) =>
        new($"{Describe(asker)} needs {Describe(type, id)}, but no installer binds it.");

    private static string Describe(object? asker) => asker is null ? "A caller" : NameOf(asker.GetType());

    private static string Describe(Type type, object? id) =>
        id is null ? NameOf(type) : $"{NameOf(type)} with id \"{id}\"";

    private static string NameOf(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
        : type.Name;
}

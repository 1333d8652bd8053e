using System.Collections.Concurrent;
using System.Reflection;

namespace Korvelin.Platform;

/// <summary>A method named <c>Construct</c>, with what its parameters ask for.</summary>
internal sealed record ConstructMethod(MethodInfo Method, Dependency[] Dependencies)
{
    private const string Name = "Construct";

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Facts about types never change, so every engine in the process may share them.
    private static readonly ConcurrentDictionary<Type, ConstructMethod[]> Cache = new();

    /// <summary>The type's methods, a base class's before its subclass's. An override counts once.</summary>
    public static ConstructMethod[] Of(Type type) => Cache.GetOrAdd(type, Find);

    public void Invoke(object target, object?[] arguments) =>
        Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static ConstructMethod[] Find(Type type)
    {
        var own = type.GetMethods(Declared)
            .Where(method => method.Name == Name && method.GetBaseDefinition().DeclaringType == type)
            .OrderBy(method => method.MetadataToken)
            .Select(method => new ConstructMethod(method, [.. method.GetParameters().Select(p => new Dependency(p))]));
        return [.. type.BaseType is { } parent ? Of(parent) : [], .. own];
    }
}

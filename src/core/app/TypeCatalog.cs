using System.Reflection;
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>The classes among which services, profile sections and configuration entries are discovered.</summary>
public sealed class TypeCatalog(params IEnumerable<Type> types)
{
    private readonly Type[] _types = [.. types];

    /// <summary>The types of the assemblies: assembly by assembly, and by full name within each.</summary>
    /// <remarks>The order decides which service starts and which section loads first, so it must never vary.</remarks>
    public static TypeCatalog Of(params IEnumerable<Assembly> assemblies) =>
        new(typeof(object).GetAllInheritedTypesInAllAssemblies(assemblies));

    public IEnumerable<Type> ConcreteChildrenOf(Type parent) => _types.Where(type =>
        type is { IsAbstract: false, ContainsGenericParameters: false } &&
        type != parent && type.IsAssignableTo(parent));

    /// <summary>One new instance of every concrete class derived from <typeparamref name="T"/>.</summary>
    public List<T> CreateAll<T>(Func<Type, bool>? filter = null)
    {
        List<T> instances = [];
        foreach (var type in ConcreteChildrenOf(typeof(T)).Where(type => filter?.Invoke(type) != false))
        {
            if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
                instances.Add((T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null));
            else
                Log.Warning($"Can't create class {type.FullName} because it doesn't have default constructor");
        }

        return instances;
    }
}

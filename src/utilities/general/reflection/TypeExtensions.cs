using System.Reflection;

namespace Korvelin.Utilities;

/// <summary>Questions about inheritance, generic definitions and the types that an assembly declares.</summary>
public static class TypeExtensions
{
    public static bool IsAssignableToGenericType(this Type givenType, Type genericDefinition) =>
        SelfAndBases(givenType).Concat(givenType.GetInterfaces()).Any(type => IsFormOf(type, genericDefinition));

    /// <summary>Whether the type or one of its bases, short of object, is this type or a closed form of it.</summary>
    public static bool IsSubclassOfRawGeneric(this Type toCheck, Type generic) =>
        SelfAndBases(toCheck).Any(type => type != typeof(object) && (type == generic || IsFormOf(type, generic)));

    public static IEnumerable<Type> GetInterfacesAndSelf(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return type.IsInterface ? [type, .. type.GetInterfaces()] : type.GetInterfaces();
    }

    public static bool IsImplementGenericInterface(this Type type, Type interfaceDefinition) =>
        type.GetInterfaces().Any(implemented => IsFormOf(implemented, interfaceDefinition));

    /// <summary>The T of every <see cref="ICollection{T}"/> that the type is or implements.</summary>
    public static IEnumerable<Type> GetCollectItemTypes(this Type type) => type.GetInterfacesAndSelf()
        .Where(implemented => IsFormOf(implemented, typeof(ICollection<>)))
        .Select(collection => collection.GetGenericArguments()[0]);

    /// <summary>Every type derived from this one, abstract ones included: by assembly as given, then by name.</summary>
    /// <remarks>
    /// The caller names the assemblies, because which ones are loaded depends on what has run so far. Sorting by name
    /// keeps the order from changing when a file is moved.
    /// </remarks>
    public static IEnumerable<Type> GetAllInheritedTypesInAllAssemblies(
        this Type baseType, IEnumerable<Assembly> assemblies) =>
        assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()
            .Where(type => type.IsSubclassOf(baseType))
            .OrderBy(type => type.FullName, StringComparer.Ordinal));

    private static bool IsFormOf(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            yield return current;
    }
}

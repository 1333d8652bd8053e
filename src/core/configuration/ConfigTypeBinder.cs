using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Korvelin.Core;

/// <summary>The fixed table behind "$type": a file can name only the entry classes and their parts.</summary>
internal sealed class ConfigTypeBinder : ISerializationBinder
{
    private const string FrameworkModule = "Korvelin.Core";
    private const string FrameworkPrefix = "Korvelin.";

    private readonly Dictionary<string, Type> _types = [];

    public ConfigTypeBinder(TypeCatalog catalog)
    {
        HashSet<Type> visited = [typeof(object)];
        Queue<Type> declared = new([typeof(ConfigEntry)]);
        while (declared.TryDequeue(out var type))
        {
            if (!visited.Add(type))
                continue;

            foreach (var next in Neighbours(type, catalog))
                declared.Enqueue(next);
        }

        foreach (var type in catalog.ConcreteChildrenOf(typeof(object)).Where(visited.Contains))
            _types[type.FullName!] = type;
    }

    public Type BindToType(string? assemblyName, string typeName) =>
        _types.TryGetValue(typeName, out var type) && assemblyName == ModuleOf(type)
            ? type
            : throw new JsonSerializationException($"\"{typeName}, {assemblyName}\" is no configuration type.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (ModuleOf(serializedType), serializedType.FullName);

    // Files outlive the way the code is split into assemblies, so the module follows from the namespace.
    private static string ModuleOf(Type type) =>
        type.Namespace is not { } space || space.StartsWith(FrameworkPrefix, StringComparison.Ordinal)
            ? FrameworkModule
            : string.Join('.', space.Split('.').Take(2));

    /// <summary>The types that can stand in for this one, or be found inside it.</summary>
    private static IEnumerable<Type> Neighbours(Type type, TypeCatalog catalog)
    {
        if (type.GetElementType() is { } element)
            return [element];
        if (type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true)
            return type.GenericTypeArguments;

        var properties = type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return [.. catalog.ConcreteChildrenOf(type), .. properties.Select(property => property.PropertyType)];
    }
}

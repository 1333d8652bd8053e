using System.Collections.Concurrent;
using System.Reflection;

namespace Quennet.Puzzles;

/// <summary>Finds, once for each state type, the properties that it saves.</summary>
public static class PuzzleStateUtils
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string, FieldInfo)[]> Known = new();

    /// <summary>The stored properties, the derived type's before its base's; computed ones are left out.</summary>
    public static IReadOnlyList<(string Name, FieldInfo Storage)> GetPersistedProperties(Type stateType) =>
        Known.GetOrAdd(stateType, type => [.. Find(type)]);

    private static IEnumerable<(string, FieldInfo)> Find(Type stateType)
    {
        for (var type = stateType; type is not null; type = type.BaseType)
        {
            foreach (var property in type.GetProperties(Declared))
            {
                if (property.GetBackingField() is { } storage)
                    yield return (property.Name, storage);
            }
        }
    }
}
